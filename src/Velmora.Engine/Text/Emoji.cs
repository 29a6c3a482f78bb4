using System.Text;

namespace Velmora.Engine.Text;

/// <summary>
/// Which characters and sequences are drawn as colour emoji, as phones and desktops draw them: a character whose default look is
/// emoji, with or without the emoji selector, and a text-looking one that the selector, a keycap or a skin tone turns into one.
/// </summary>
internal static class Emoji
{
    private const int TextSelector = 0xFE0E;
    private const int EmojiSelector = 0xFE0F;
    private const int Keycap = 0x20E3;
    private const int Joiner = 0x200D;

    // The invisible letters that spell out a region's flag after a black flag.
    private const int FirstTag = 0xE0020;
    private const int CancelTag = 0xE007F;

    // Unicode 16's Emoji_Presentation, first and last of each stretch.
    private static readonly (int First, int Last)[] Presentation =
    [
        (0x231A, 0x231B), (0x23E9, 0x23EC), (0x23F0, 0x23F0), (0x23F3, 0x23F3), (0x25FD, 0x25FE), (0x2614, 0x2615),
        (0x2648, 0x2653), (0x267F, 0x267F), (0x2693, 0x2693), (0x26A1, 0x26A1), (0x26AA, 0x26AB), (0x26BD, 0x26BE),
        (0x26C4, 0x26C5), (0x26CE, 0x26CE), (0x26D4, 0x26D4), (0x26EA, 0x26EA), (0x26F2, 0x26F3), (0x26F5, 0x26F5),
        (0x26FA, 0x26FA), (0x26FD, 0x26FD), (0x2705, 0x2705), (0x270A, 0x270B), (0x2728, 0x2728), (0x274C, 0x274C),
        (0x274E, 0x274E), (0x2753, 0x2755), (0x2757, 0x2757), (0x2795, 0x2797), (0x27B0, 0x27B0), (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C), (0x2B50, 0x2B50), (0x2B55, 0x2B55), (0x1F004, 0x1F004), (0x1F0CF, 0x1F0CF), (0x1F18E, 0x1F18E),
        (0x1F191, 0x1F19A), (0x1F1E6, 0x1F1FF), (0x1F201, 0x1F201), (0x1F21A, 0x1F21A), (0x1F22F, 0x1F22F), (0x1F232, 0x1F236),
        (0x1F238, 0x1F23A), (0x1F250, 0x1F251), (0x1F300, 0x1F320), (0x1F32D, 0x1F335), (0x1F337, 0x1F37C), (0x1F37E, 0x1F393),
        (0x1F3A0, 0x1F3CA), (0x1F3CF, 0x1F3D3), (0x1F3E0, 0x1F3F0), (0x1F3F4, 0x1F3F4), (0x1F3F8, 0x1F43E), (0x1F440, 0x1F440),
        (0x1F442, 0x1F4FC), (0x1F4FF, 0x1F53D), (0x1F54B, 0x1F54E), (0x1F550, 0x1F567), (0x1F57A, 0x1F57A), (0x1F595, 0x1F596),
        (0x1F5A4, 0x1F5A4), (0x1F5FB, 0x1F64F), (0x1F680, 0x1F6C5), (0x1F6CC, 0x1F6CC), (0x1F6D0, 0x1F6D2), (0x1F6D5, 0x1F6D7),
        (0x1F6DC, 0x1F6DF), (0x1F6EB, 0x1F6EC), (0x1F6F4, 0x1F6FC), (0x1F7E0, 0x1F7EB), (0x1F7F0, 0x1F7F0), (0x1F90C, 0x1F93A),
        (0x1F93C, 0x1F945), (0x1F947, 0x1F9FF), (0x1FA70, 0x1FA7C), (0x1FA80, 0x1FA89), (0x1FA8F, 0x1FAC6), (0x1FACE, 0x1FADC),
        (0x1FADF, 0x1FAE9), (0x1FAF0, 0x1FAF8),
    ];

    /// <summary>Whether a character makes the sequence it stands in an emoji: the emoji selector, or one whose default look is emoji.</summary>
    public static bool AsksForEmoji(Rune character) => character.Value == EmojiSelector || IsPresentation(character.Value);

    /// <summary>Whether one character as a reader takes it, a grapheme cluster, is drawn as emoji.</summary>
    public static bool IsSequence(string cluster)
    {
        var asked = false;
        foreach (var character in cluster.EnumerateRunes())
        {
            if (character.Value == TextSelector)
                return false;

            asked |= AsksForEmoji(character);
        }

        // A digit, # or * is an emoji only as the whole keycap; followed by the selector alone it stays the typeface's.
        return char.IsAscii(cluster[0]) ? asked && cluster.Contains((char)Keycap) : asked;
    }

    /// <summary>Whether an invisible character joins an emoji sequence into one picture: the zero-width joiner, or a tag of a flag.</summary>
    public static bool IsJoiner(Rune character) => character.Value is Joiner or (>= FirstTag and <= CancelTag);

    private static bool IsPresentation(int character)
    {
        var (low, high) = (0, Presentation.Length - 1);
        while (low <= high && character >= Presentation[0].First)
        {
            var middle = (low + high) / 2;
            if (character < Presentation[middle].First)
                high = middle - 1;
            else if (character > Presentation[middle].Last)
                low = middle + 1;
            else
                return true;
        }

        return false;
    }
}
