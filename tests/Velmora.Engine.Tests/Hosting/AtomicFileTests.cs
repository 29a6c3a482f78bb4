/*
 * Checks that a write whose callback throws midway leaves the folder as it was and hands the
 * caller the very same exception, in a temporary folder that is deleted afterwards.
 */
namespace Velmora.Engine.Tests.Hosting;

public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-");

    private string FilePath => Path.Combine(folder.FullName, "save.json");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_that_breaks_off_keeps_the_old_file_leaves_no_half_file_and_passes_its_fault_on(bool diskFull)
    {
        AtomicFile.WriteAllText(FilePath, "old");
        Exception fault = diskFull ? new IOException("No space left on device") : new InvalidOperationException("No cipher.");

        var thrown = Record.Exception(() => AtomicFile.Write(FilePath, stream =>
        {
            // Bytes have already gone into the stream when the fault comes, so the write breaks
            // off midway and not before it began.
            stream.Write(new byte[16384]);
            throw fault;
        }));

        Assert.Same(fault, thrown);
        Assert.Equal("old", File.ReadAllText(FilePath));
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
