/*
 * Turns the command line into one run of a playtest tool, and the tool's answer into an exit code.
 * The leading arguments choose a tour, a proof, a benchmark, a campaign, a damage trial or random
 * play, which does its work and returns a bool. No state is kept here between the choice and the
 * exit.
 */
using Velmora.Playtest.Benchmarks;
using Velmora.Playtest.Proofs;
using Velmora.Playtest.Tours;

namespace Velmora.Playtest;

internal static class Program
{
    private const string Usage = """
        Usage: ./playtest.sh VERB
          tour DIR [CHAPTER]   photographs every screen in three languages, and checks its text
          art DIR              writes contact sheets of every sprite, every figure and the map
          sounds DIR           writes every clip as a WAV file, and prints its length and levels
          campaign --seed N --home ID [--hours H]   plays a new game to the end from a home province, and times its pace
          bench                times the release build in a real window against a bare one
          bench-rankings       times the rankings at a thousand and at a million records
          monkey --seed N --minutes M   plays M minutes at random, from a new and a late game, and fails on any fault
          damage [--sweep bounded|full] [--seed N] [--field TEXT] [--every-record] [--jobs N] [--shots DIR]   damages saves field by field, plays each, and fails on any fault
        """;

    private static int Main(string[] args)
    {
        // The patterns fix the number and order of arguments: monkey with --minutes ahead of
        // --seed matches no arm and gives null, while campaign and damage pass on whatever follows
        // the verb. Minutes are parsed with the invariant culture, so 1.5 reads alike on every
        // machine.
        bool? passed = args switch
        {
            ["tour", var folder] => Tour.Run(folder, chapter: null),
            ["tour", var folder, var chapter] => Tour.Run(folder, chapter),
            ["art", var folder] => ArtProofs.Run(folder),
            ["sounds", var folder] => SoundProofs.Run(folder),
            ["campaign", .. var options] => Campaigns.CampaignRun.Run(options),
            ["bench"] => Bench.Run(),
            ["bench-rankings"] => RankingQueries.Run(),
            ["bench-floor", var frames] => Floor.Run(int.Parse(frames)),
            ["bench-start", var folder] => Trial.Start(folder),
            ["bench-play", var folder] => Trial.Play(folder),
            ["damage", .. var options] => Damage.DamageTrial.Run(options),
            ["monkey", "--seed", var seed, "--minutes", var minutes] => RandomPlay.Monkey.Run(int.Parse(seed), double.Parse(minutes, System.Globalization.CultureInfo.InvariantCulture)),
            _ => null,
        };

        if (passed == null)
            Console.Error.WriteLine(Usage);

        // A script can thus tell a failed run, 1, from a command that matched nothing, 2.
        return passed switch { true => 0, false => 1, null => 2 };
    }
}
