namespace Velmora.Engine.Audio;

/// <summary>A wooden hall: eight delay lines that feed one another and lose their treble on every round.</summary>
internal sealed class Reverb(double seconds)
{
    private const float Brightness = 0.7f;
    private const float Diffusion = 0.6f;

    // Prime lengths, so that no two echoes keep coinciding.
    private readonly Line[] walls = [.. new[] { 743, 941, 1153, 1361, 1601, 1867, 2137, 2477 }.Select(length => new Line(length, seconds))];
    private readonly Line[] leftDiffusers = [new(113, seconds), new(317, seconds)];
    private readonly Line[] rightDiffusers = [new(139, seconds), new(281, seconds)];

    public (float Left, float Right) Next(float left, float right)
    {
        left = Diffuse(leftDiffusers, left);
        right = Diffuse(rightDiffusers, right);

        var sum = 0f;
        foreach (var wall in walls)
            sum += wall.Reflect();

        // A Householder reflection scatters each line into all the others without adding or losing energy.
        var scattered = sum * 2 / walls.Length;
        float leftEcho = 0, rightEcho = 0;
        for (var i = 0; i < walls.Length; i += 2)
        {
            var sign = i % 4 == 0 ? 0.5f : -0.5f;
            walls[i].Push(walls[i].Echo - scattered + sign * left);
            walls[i + 1].Push(walls[i + 1].Echo - scattered + sign * right);
            leftEcho += walls[i].Echo;
            rightEcho += walls[i + 1].Echo;
        }

        return (leftEcho, rightEcho);
    }

    private static float Diffuse(Line[] allPasses, float sample)
    {
        foreach (var line in allPasses)
        {
            var fed = sample + Diffusion * line.Oldest;
            sample = line.Oldest - Diffusion * fed;
            line.Push(fed);
        }

        return sample;
    }

    private sealed class Line(int length, double seconds)
    {
        // Keeps a silent line away from denormal numbers, on which processors crawl.
        private const float Floor = 1e-15f;

        private readonly float[] samples = new float[length];
        private readonly float loss = (float)Math.Pow(Shape.Decay(seconds), length);
        private int position;

        public float Oldest => samples[position];

        public float Echo { get; private set; }

        public float Reflect() => Echo += Brightness * (Oldest * loss - Echo);

        public void Push(float sample)
        {
            samples[position] = sample + Floor;
            if (++position == samples.Length)
                position = 0;
        }
    }
}
