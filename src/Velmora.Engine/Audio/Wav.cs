/*
 * Writes the RIFF header field by field, then the samples. BinaryWriter is little-endian, as WAV
 * requires, and takes each field's width from the argument's type, so changing a constant's type
 * would shift the header.
 */
using System.Text;

namespace Velmora.Engine.Audio;

public static class Wav
{
    /// <summary>Writes the clip as a PCM WAV file and leaves the stream open.</summary>
    public static void Write(Clip clip, Stream stream)
    {
        // The bytes between the size field and the samples: 4 for WAVE, 8 + 16 for the format
        // chunk and 8 for the data chunk's header.
        const int headerBytes = 36;
        const int formatBytes = 16;
        const short pcm = 1;
        const short frameBytes = Clip.Channels * sizeof(short);
        const short bitsPerSample = 16;
        var dataBytes = clip.Samples.Length * sizeof(short);

        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(headerBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(pcm);
        writer.Write((short)Clip.Channels);
        writer.Write(Clip.SampleRate);
        writer.Write(Clip.SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in clip.Samples)
            writer.Write(sample);
    }
}
