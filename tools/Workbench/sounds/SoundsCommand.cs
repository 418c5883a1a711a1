/*
 * Exports the game's sounds and measures them in one pass. Run writes a clip through WriteWave,
 * notes its highest absolute sample as a share of full scale, and derives the reported counts from
 * those peaks at the end.
 */
namespace Redoubt.Workbench;

/// <summary>Writes every sound as a WAV file, and counts those that are silent or that clip.</summary>
public static class SoundsCommand
{
    private const float Silence = 0.01f;

    public static Report Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        var peaks = new List<float>();
        foreach (AudioClip clip in Sounds.All)
        {
            WriteWave(Path.Combine(folder, clip.Name + ".wav"), clip.Samples);
            // Max throws on an empty sequence, so a clip needs at least one sample.
            peaks.Add(clip.Samples.Max(sample => Math.Abs(sample / AudioClip.Loudest)));
            Console.Error.WriteLine($"{clip.Name}: {clip.Length:0.00} s, peak {peaks[^1]:0.00}");
        }

        var figures = new
        {
            Sounds = peaks.Count,
            Silent = peaks.Count(peak => !(peak > Silence)),
            Clipped = peaks.Count(peak => peak >= 1f),
        };
        return new Report(figures, Exceptions: 0);
    }

    private static void WriteWave(string path, short[] samples)
    {
        // The size field leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8
        // for the data header make 36. With 1000 samples it holds 2036, and the file has 2044
        // bytes.
        const int headerAfterSize = 36;
        // The declared types matter: BinaryWriter writes an int as four bytes and a short as two,
        // as the header's fields require.
        const int formatSize = 16;
        const short uncompressed = 1;
        const short channels = 1;
        const short bytesPerSample = sizeof(short);

        int dataSize = samples.Length * bytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerAfterSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write((short)(bytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (short sample in samples)
            file.Write(sample);
    }
}
