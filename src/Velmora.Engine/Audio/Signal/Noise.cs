namespace Velmora.Engine.Audio;

/// <summary>White noise from -1 to 1 that is the same for the same seed on every machine (xorshift).</summary>
internal struct Noise(int seed)
{
    private uint state = (uint)(seed + 1) * 2654435761u;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
