/*
 * Parses faulty scores and checks that the exception's message opens with the file name and the
 * line at fault, counted from 1, and goes on to name the fault.
 */
using Velmora.Engine.Audio;

namespace Velmora.Engine.Tests.Audio;

public class ScoreTests
{
    [Theory]
    [InlineData("# a tune\ntempo fast", 2, "'fast' is not a number")]
    [InlineData("A4 B4", 1, "not a heading")]
    [InlineData("part banjo", 1, "no instrument 'banjo'")]
    [InlineData("part koto\r\n\r\nA4 H4", 3, "'H4' is not a pitch")]
    [InlineData("part koto\nA4:", 2, "'A4:' is not a note")]
    [InlineData("part koto shift=24\nA7", 2, "out of range")]
    [InlineData("part koto volume=1", 1, "no setting 'volume'")]
    [InlineData("phrase round A4 $round", 1, "no phrase 'round'")]
    [InlineData("bar 3\npart koto\nA4:3 |\nA4:2 |", 4, "2 beats into a bar")]
    [InlineData("loop 4\nphrase pair A4 B4\npart koto $pair*2\nA4", 4, "past the end of the loop")]
    [InlineData("part koto\n-:4\n", 2, "no notes")]
    public void A_fault_names_its_file_and_line(string text, int line, string fault)
    {
        var message = Assert.Throws<ScoreException>(() => Score.Parse(text, "Tune.score")).Message;

        Assert.StartsWith($"Tune.score, line {line}: ", message);
        Assert.Contains(fault, message);
    }
}
