using System.Text.Json;
using Velmora.Backend;

namespace Velmora.Server;

/// <summary>A ranking encoded as one JSON array, with where each row ends, so that its first rows make an answer too.</summary>
internal sealed class EncodedRanking
{
    private readonly byte[] array;
    private readonly int[] ends;

    public EncodedRanking(IReadOnlyList<PlayerRecord> rows)
    {
        // Written as the serialiser writes a list: no space, a comma between rows.
        using var bytes = new MemoryStream();
        ends = new int[rows.Count];
        bytes.WriteByte((byte)'[');
        for (var i = 0; i < rows.Count; i++)
        {
            if (i > 0)
                bytes.WriteByte((byte)',');
            JsonSerializer.Serialize(bytes, rows[i], WireJson.Default.PlayerRecord);
            ends[i] = (int)bytes.Length;
        }

        bytes.WriteByte((byte)']');
        array = bytes.ToArray();
    }

    /// <summary>The first rows, at least one, as an array of their own.</summary>
    public ReadOnlyMemory<byte> Take(int count)
    {
        if (count >= ends.Length)
            return array;

        var answer = new byte[ends[count - 1] + 1];
        array.AsSpan(0, answer.Length - 1).CopyTo(answer);
        answer[^1] = (byte)']';
        return answer;
    }
}
