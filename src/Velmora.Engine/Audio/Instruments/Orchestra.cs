/*
 * Maps the names used in scores to ready-tuned instruments, which Find hands out. An entry chooses
 * a way of making sound by its type, such as a plucked delay line, blown harmonics or struck
 * modes, and supplies only the numbers. Instrument.Play then runs that type's Vibrate, adds the
 * Knock if there is one, and fades the two ends by Attack and Release. Notes of the same name
 * share one object; the string, pipe and percussion types keep the running state of a note in
 * locals, so one note leaves nothing behind for the next.
 */
namespace Velmora.Engine.Audio;

/// <summary>The instruments, by the names that scores call them.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Values left out keep their defaults: Attack 0.0015, Release 0.02, no Knock, and 0 for Buzz,
    /// Breath, Vibrato, Scoop and Stretch. A mode is ratio, gain and seconds: at pitch 100, taiko's
    /// (1.59, 0.6, 0.5) settles at 159 Hz and dies away in half a second. The longest mode sets how
    /// long a struck note lasts, so bonsho takes 9 seconds however short the note. Modes above 0.42
    /// * 32000 = 13440 Hz are skipped, so bonsho loses its 14.6 mode for pitches over about 920.
    /// Modes and Harmonics each need at least one entry.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["koto"] = new PluckedString
        {
            PluckPoint = 0.14,
            Brightness = 3600,
            Sustain = 5.5,
            Damping = 18,
            Body = 420,
            Knock = new(2300, 0.5, 0.025),
            Release = 0.25,
        },
        ["shamisen"] = new PluckedString
        {
            PluckPoint = 0.09,
            Brightness = 5200,
            Sustain = 1.7,
            Damping = 10,
            Body = 760,
            Buzz = 2.2,
            Knock = new(850, 2.6, 0.06),
            Release = 0.07,
        },
        ["shakuhachi"] = new Pipe
        {
            Harmonics = [1, 0.24, 0.3, 0.07, 0.05, 0.015],
            Breath = 0.3,
            Vibrato = 0.009,
            Scoop = 0.022,
            Knock = new(1500, 0.3, 0.35),
            Attack = 0.08,
            Release = 0.13,
        },
        ["fue"] = new Pipe
        {
            Harmonics = [1, 0.3, 0.22, 0.06, 0.03],
            Breath = 0.2,
            Vibrato = 0.006,
            Scoop = 0.008,
            Knock = new(2800, 0.2, 0.12),
            Attack = 0.03,
            Release = 0.045,
        },
        ["sho"] = new Pipe { Harmonics = [0.6, 0.45, 0.25, 0.25, 0.1, 0.08, 0.04], Vibrato = 0.0006, Attack = 0.4, Release = 0.6 },
        ["conch"] = new Pipe
        {
            Harmonics = [1, 0.9, 0.55, 0.3, 0.16, 0.08, 0.03],
            Breath = 0.2,
            Vibrato = 0.004,
            Scoop = 0.1,
            Attack = 0.14,
            Release = 0.3,
        },
        ["whistle"] = new Pipe { Harmonics = [1.5, 0.2, 0.06], Attack = 0.006, Release = 0.04 },
        ["taiko"] = new Percussion
        {
            Modes = [(1, 1, 1), (1.59, 0.6, 0.5), (2.14, 0.5, 0.4), (2.65, 0.35, 0.28), (3.5, 0.28, 0.2), (4.83, 0.16, 0.13)],
            Stretch = 0.45,
            Knock = new(620, 2.2, 0.09),
        },
        ["shime"] = new Percussion
        {
            Modes = [(1, 0.8, 0.2), (1.59, 0.55, 0.14), (2.14, 0.4, 0.1), (2.92, 0.3, 0.07), (4.15, 0.15, 0.05)],
            Stretch = 0.08,
            Knock = new(2400, 1.1, 0.04),
        },
        ["tsuzumi"] = new Percussion
        {
            Modes = [(1, 1, 0.45), (2.02, 0.3, 0.22), (2.97, 0.14, 0.12)],
            Stretch = 0.16,
            Knock = new(1300, 0.8, 0.025),
        },
        ["block"] = new Percussion { Modes = [(1, 1, 0.13), (1.48, 0.25, 0.07), (2.71, 0.25, 0.04)], Knock = new(2000, 0.5, 0.012) },
        ["clappers"] = new Percussion
        {
            Modes = [(1, 0.7, 0.17), (1.09, 0.5, 0.13), (1.83, 0.3, 0.08), (2.76, 0.2, 0.05)],
            Knock = new(3200, 0.9, 0.02),
        },
        ["tick"] = new Percussion { Modes = [(1, 1, 0.05), (2, 0.2, 0.03)], Attack = 0.003 },

        // Modes in close pairs beat against each other, which is the slow throb of cast bronze.
        ["bonsho"] = new Percussion
        {
            Modes =
            [
                (1, 0.5, 9), (1.013, 0.3, 9), (2.27, 0.7, 8), (2.289, 0.35, 7), (2.98, 0.4, 5), (4.06, 0.36, 4.5), (4.09, 0.2, 4),
                (5.43, 0.24, 3), (6.9, 0.18, 2.2), (8.7, 0.12, 1.5), (11.3, 0.08, 1), (14.6, 0.05, 0.6),
            ],
            Knock = new(380, 2.5, 0.14),
            Attack = 0.004,
        },
        ["rin"] = new Percussion { Modes = [(1, 0.6, 4), (1.003, 0.3, 4), (2.76, 0.2, 2), (2.768, 0.1, 2), (5.2, 0.06, 0.7)] },
        ["chime"] = new Percussion { Modes = [(1, 1, 0.9), (2, 0.1, 0.5), (3.01, 0.12, 0.25), (5.4, 0.06, 0.1)] },
        ["kane"] = new Percussion
        {
            Modes = [(1, 0.6, 0.35), (1.51, 0.4, 0.3), (2.32, 0.35, 0.22), (3.17, 0.2, 0.15), (4.4, 0.1, 0.08)],
            Knock = new(4200, 0.4, 0.015),
        },
        ["suzu"] = new Percussion
        {
            Modes = [(1, 0.35, 0.45), (1.07, 0.3, 0.4), (1.31, 0.25, 0.35), (1.62, 0.2, 0.3), (2.13, 0.15, 0.2), (2.48, 0.1, 0.15)],
            Knock = new(6000, 0.35, 0.1),
        },
        ["wind"] = new Rush { Sharpness = 2.5, Crest = 0.45 },
        ["rumble"] = new Rush { Sharpness = 0.6, Crest = 0.01, Roughness = 0.7 },
    };

    /// <summary>
    /// No entry is null, so a null from the lookup can only mean an unknown name. Names match
    /// exactly, case included: "koto" is found, while "Koto" ends in the FormatException.
    /// </summary>
    public static Instrument Find(string name) =>
        Instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument '{name}'");
}
