/*
 * Adds a console command that renders the game's sounds to WAV files and prints length, peak and
 * loudness for each. Create ties the folder argument to WriteAll, which looks up the names of both
 * audio enums in the SoundLibrary and passes the samples of each clip found to Write. Write builds
 * the header by hand, so its sizes must agree with the samples that follow.
 */
using System.CommandLine;
using Duskward.Engine.Audio;
using Duskward.Game.App;
using Duskward.Model;

namespace Duskward.Tools.Sounds;

/// <summary>Writes every effect and track as a WAV file, to be heard and measured.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("OUT") { Description = "The folder for the files" };
        var command = new Command("sounds", "Renders every sound recipe to a WAV file") { folder };
        command.SetAction(arguments => WriteAll(arguments.GetRequiredValue(folder)));
        return command;
    }

    static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        var library = new SoundLibrary(Path.Combine(ContentFolder.Locate(), "sounds"));
        // OfType drops the nulls, so an enum name for which Find gives no clip is passed over.
        foreach (
            var clip in Enum.GetNames<AudioList>()
                .Concat(Enum.GetNames<AudioBgList>())
                .Select(library.Find)
                .OfType<AudioClip>()
        )
        {
            Write(clip.Samples, Path.Combine(folder.FullName, clip.Name + ".wav"));
            // Average and Max throw on an empty array, so a clip needs at least one sample.
            var rms = MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
            Console.WriteLine(
                $"{clip.Name, -22} {clip.Length, 6:0.00} s  peak {clip.Samples.Max(MathF.Abs):0.00}  rms {rms:0.000}"
            );
        }
    }

    static void Write(float[] samples, string path)
    {
        // The constants' types set the width of each header field: a short is written as two
        // bytes, an int as four.
        const short Pcm = 1,
            Channels = 1,
            SampleSize = sizeof(short);
        const int FormatSize = 16,
            HeaderSize = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts all bytes after this field: three samples give 36 + 6 = 42.
        file.Write(HeaderSize + samples.Length * SampleSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * SampleSize);
        file.Write(SampleSize);
        // The product is an int, and without the cast it would take four bytes and shift the rest
        // of the header.
        file.Write((short)(SampleSize * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleSize);
        // Samples must lie within -1 to 1 to fit; 0.5 becomes 16383, as the cast cuts off the
        // fraction.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
