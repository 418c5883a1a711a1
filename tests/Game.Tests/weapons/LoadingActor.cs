namespace Redoubt.Tests;

/// <summary>An actor that notes what it is told about the loading of its weapon.</summary>
public sealed class LoadingActor : Actor
{
    private readonly List<string> reports = [];

    public string Reports => string.Join(", ", reports);

    public override void InputEndBulletLoad() => reports.Add("round in");

    public override void InputCancelBulletLoad() => reports.Add("round dropped");

    public override void InputEndMagazineLoad() => reports.Add("magazine in");

    public override void InputCancelMagazineLoad() => reports.Add("magazine dropped");
}
