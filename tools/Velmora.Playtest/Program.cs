using Velmora.Playtest.Tours;

namespace Velmora.Playtest;

internal static class Program
{
    private const string Usage = """
        Usage: ./playtest.sh VERB
          tour DIR [CHAPTER]   photographs every screen in three languages, and checks its text
        """;

    private static int Main(string[] args)
    {
        bool? passed = args switch
        {
            ["tour", var folder] => Tour.Run(folder, chapter: null),
            ["tour", var folder, var chapter] => Tour.Run(folder, chapter),
            _ => null,
        };

        if (passed == null)
            Console.Error.WriteLine(Usage);

        return passed switch { true => 0, false => 1, null => 2 };
    }
}
