/*
 * Renders the clips in parallel, each with a Synth of its own seeded from the clip's path, so the
 * order in which threads finish can't alter a sound. Encode pipes the samples to an oggenc process
 * that writes the file. A clip that fails in an expected way is reported and counted, and makes
 * the exit code 1.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Harena.Tools.Sound;

/// <summary>Renders every clip of the game into a directory. Needs oggenc, from vorbis-tools.</summary>
public static class SoundCommand
{
    public static int Run(string directory)
    {
        Clip[] clips =
            [.. CombatSounds.All, .. VoiceSounds.All, .. InterfaceSounds.All, .. Fanfares.All, .. Ambiences.All, .. Soundtrack.All];
        int failures = 0;
        Parallel.ForEach(clips, clip =>
        {
            string path = Path.Combine(directory, clip.Path + ".ogg");
            try
            {
                Encode(clip.Render(new Synth(clip.Seed)), path);
            }
            catch (Exception error) when (error is Win32Exception or IOException or FormatException)
            {
                Console.Error.WriteLine($"{path}: {error.Message}");
                Interlocked.Increment(ref failures);
            }
        });
        Console.WriteLine($"Rendered {clips.Length - failures} of {clips.Length} clips into {directory}");
        return failures == 0 ? 0 : 1;
    }

    static void Encode(Signal[] channels, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // The fixed serial number makes the same recipe give the same bytes.
        string[] input = ["--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}", "-"];
        string[] arguments = ["--quiet", "--quality=5", "--serial=1", "-o", path, .. input];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer flushes it and closes oggenc's input. This has to come before
        // WaitForExit, because oggenc reads until its input ends and both processes would
        // otherwise wait for ever.
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Samples go out interleaved, left then right for stereo, and the first channel's
            // length counts for all.
            for (int i = 0; i < channels[0].Length; i++)
                foreach (var channel in channels) pcm.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"oggenc ended with code {encoder.ExitCode}.");
    }
}
