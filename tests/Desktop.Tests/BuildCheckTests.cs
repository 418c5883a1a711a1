/*
 * Runs the real prepare.sh in bash against a temporary tree that holds a small repo and a fake
 * dotnet command. The constructor lays out both, and the fake appends a line to a builds file each
 * time it is asked to build. Check counts those lines before and after the script runs, so the
 * tests see whether a build was asked for, whatever its outcome. Run supplies the environment that
 * both scripts read.
 */
using System.Diagnostics;

namespace Redoubt.Tests;

/// <summary>
/// The build check that <c>./play</c> and <c>./workbench</c> share, on a small tree of its own with a stand-in for the
/// SDK that notes each build.
/// </summary>
public sealed class BuildCheckTests : IDisposable
{
    /// <summary>Longer than a tick of the clock that stamps files, so that a change comes after the last build.</summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(50);

    private readonly string tree = Directory.CreateTempSubdirectory("redoubt-build-check-").FullName;
    private readonly string sdk;

    public BuildCheckTests()
    {
        sdk = Directory.CreateDirectory(Path.Combine(tree, "sdk")).FullName;
        // The fake dotnet reads this file for its SDK list, so a test changes the SDK's version by
        // overwriting it.
        Write("sdk/version", "10.0.100");
        // The build is noted before the broken file is looked for, so a failed build counts as
        // asked for too. The error goes to standard output, while the failure test looks in
        // standard error, so the build check has to pass it across.
        Write(
            "sdk/dotnet",
            """
            #!/usr/bin/env bash
            case "$1" in
              --list-sdks) echo "$(cat "$SDK/version") [$SDK/sdk]" ;;
              build)
                echo "$2" >>"$SDK/builds"
                if [ -f "$SDK/broken" ]; then echo "error CS1002: ; expected"; exit 1; fi
                mkdir -p "$REPO/artifacts/bin" && touch "$REPO/artifacts/bin/game.dll" ;;
            esac
            """
        );
        Write("sdk/Old.cs", "class Old { }");
        // A copy made with cp -p keeps this old date, so the source changes while looking older
        // than the last build. Comparing dates for newer files alone would miss it.
        File.SetLastWriteTimeUtc(Path.Combine(sdk, "Old.cs"), new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        Write("repo/Directory.Build.props", "<Project />");
        Write("repo/src/Desktop/Desktop.csproj", "<Project />");
        Write("repo/src/Desktop/Game.cs", "class Game { }");
        Write("repo/src/Content/tables/Weapons.json", "[]");
        // Writing a file does not make it executable. This has to follow the repo's files, because
        // Run starts bash inside the repo folder.
        Run("chmod +x \"$SDK/dotnet\"");
    }

    private string Repo => Path.Combine(tree, "repo");

    public void Dispose() => Directory.Delete(tree, recursive: true);

    /// <summary>
    /// Each change runs from the repo folder, after a build that is up to date. Removing or
    /// renaming a source leaves no file with a newer date, and global.json lies one folder above
    /// the repo.
    /// </summary>
    [Theory]
    [InlineData("echo '// more' >>src/Desktop/Game.cs")]
    [InlineData("echo '[{}]' >src/Content/tables/Weapons.json")]
    [InlineData("echo '<!-- -->' >>Directory.Build.props")]
    [InlineData("touch Directory.Packages.props")]
    [InlineData("echo 'class New { }' >src/Desktop/New.cs")]
    [InlineData("rm src/Desktop/Game.cs")]
    [InlineData("mv src/Desktop/Game.cs src/Desktop/Play.cs")]
    [InlineData("cp -p \"$SDK/Old.cs\" src/Desktop/Game.cs")]
    [InlineData("echo 10.0.200 >\"$SDK/version\"")]
    [InlineData("echo '{ \"sdk\": { \"version\": \"10.0.100\" } }' >../global.json")]
    [InlineData("rm artifacts/bin/game.dll")]
    public void Nothing_changed_skips_the_build_and_any_change_builds_again(string change)
    {
        // The first check builds because there is no game.dll yet; the second proves that an
        // untouched tree is skipped, without which the last assertion would mean little.
        Assert.True(Check().Built);
        Assert.False(Check().Built);

        Thread.Sleep(Tick);
        Run(change);
        Assert.True(Check().Built);
    }

    [Fact]
    public void A_failed_build_says_why_and_is_tried_again_next_time()
    {
        Write("sdk/broken", "");
        var failed = Check();
        Assert.NotEqual(0, failed.ExitCode);
        Assert.Contains("CS1002", failed.Errors);

        // No source changes here, so only the earlier failure can cause the next build.
        File.Delete(Path.Combine(sdk, "broken"));
        Assert.True(Check().Built);
        Assert.False(Check().Built);
    }

    /// <summary>Asks for the game's build as <c>./play</c> does, and tells whether the SDK was asked to build.</summary>
    private (bool Built, int ExitCode, string Errors) Check()
    {
        var builds = Path.Combine(sdk, "builds");
        // The builds file is missing until the first build, which counts as 0 lines. Going from 1
        // line to 2 means that this check built.
        var before = File.Exists(builds) ? File.ReadAllLines(builds).Length : 0;
        // A failing exit code is a result that the caller inspects, so it must not fail the test
        // here.
        var (exitCode, errors) = Run(
            """source "$PREPARE"; build src/Desktop "$root/artifacts/bin/game.dll" """,
            check: false
        );
        var after = File.Exists(builds) ? File.ReadAllLines(builds).Length : 0;
        return (after > before, exitCode, errors);
    }

    private (int ExitCode, string Errors) Run(string commands, bool check = true)
    {
        // The sdk folder comes first in PATH, so that dotnet means the fake one and not an
        // installed SDK.
        var start = new ProcessStartInfo("bash", ["-c", "set -euo pipefail; root=$REPO; " + commands])
        {
            WorkingDirectory = Repo,
            RedirectStandardError = true,
            Environment =
            {
                ["PATH"] = $"{sdk}:{Environment.GetEnvironmentVariable("PATH")}",
                ["SDK"] = sdk,
                ["REPO"] = Repo,
                ["PREPARE"] = Path.Combine(AppContext.BaseDirectory, "prepare.sh"),
            },
        };
        using var shell = Process.Start(start)!;
        // Standard error is read to its end before the wait; a shell blocked on a full pipe would
        // otherwise never exit.
        var errors = shell.StandardError.ReadToEnd();
        shell.WaitForExit();
        if (check)
            Assert.True(shell.ExitCode == 0, $"{commands} failed: {errors}");
        return (shell.ExitCode, errors);
    }

    private void Write(string path, string text)
    {
        var full = Path.Combine(tree, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
