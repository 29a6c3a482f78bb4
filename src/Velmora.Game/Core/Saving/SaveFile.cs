using System.Buffers;

namespace Velmora.Game.Core.Saving;

/// <summary>The enciphered file of the save. Writing happens on a worker, so that no frame waits for the cipher or the disk.</summary>
internal sealed class SaveFile(string dataDirectory, string passPhrase, TextWriter errors)
{
    private readonly string path = Path.Combine(dataDirectory, "Assets", "StreamingAssets", "data", "ver210531_1.json");
    private readonly Lock gate = new();

    // The save's text: the one waiting to be written, and those free to be written into next. A long game's save is a large
    // block, and the collector keeps room for each one let go of; the few kept here serve every month's save.
    private readonly Stack<ArrayBufferWriter<byte>> spare = [];
    private ArrayBufferWriter<byte>? pending;

    // The worker's alone.
    private byte[] enciphered = [];

    private Task? worker;
    private Task<string?>? early;

    // While a start may still be refused, what it would do to the disk waits here, in order, and the save's writer waits too.
    private Queue<Action>? held;

    // Whether the latest write failed, and whether the player has been told since the last write that did not.
    private bool failing;
    private bool failureTold;

    public string Location => path;

    /// <summary>The deciphered text; none when there is no file.</summary>
    /// <exception cref="InvalidDataException">A folder lies in the file's place.</exception>
    /// <exception cref="StartupException">The file exists but cannot be opened for now: its rights, or a lock of another program.</exception>
    /// <exception cref="System.Security.Cryptography.CryptographicException">The file cannot be deciphered.</exception>
    public string? Read()
    {
        Flush();
        Task<string?>? readAhead;
        lock (gate)
            (readAhead, early) = (early, null);

        return readAhead != null ? readAhead.GetAwaiter().GetResult() : ReadNow();
    }

    /// <summary>
    /// Starts deciphering the file on a worker, for the next <see cref="Read"/> to take unless a write comes first. The cipher
    /// takes some 50 ms over a long game's save, which a host can spend while its window opens.
    /// </summary>
    public void ReadAhead()
    {
        lock (gate)
            early ??= Task.Run(() =>
            {
                Flush();
                return ReadNow();
            });
    }

    private string? ReadNow()
    {
        try
        {
            return StringCipher.Decrypt(File.ReadAllText(path), passPhrase);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && Directory.Exists(path))
        {
            // A folder in its place holds no game, now or later.
            throw new InvalidDataException($"It is a folder: {e.Message}", e);
        }
        catch (UnauthorizedAccessException e)
        {
            // The game is still in the file: a new one in its place would lose it, when the player need only mend the rights.
            throw new StartupException(
                $"The save {path} may not be read. The game does not start in its place: give it the right to read the file, then start again.",
                e);
        }
        catch (IOException e)
        {
            // Another program holds it, or the disk failed: for now, and it may well open next time.
            throw new StartupException(
                $"The save cannot be opened now: {e.Message} The game does not start in its place: close whatever holds the file, then start again.",
                e);
        }
    }

    /// <summary>Holds back everything that would change the disk, from now until <see cref="Release"/>.</summary>
    public void Hold()
    {
        lock (gate)
            held ??= [];
    }

    /// <summary>Does <paramref name="work"/> on the disk now, or, while the file is held, when it is released, in order with the file's own.</summary>
    public void WhenReleased(Action work)
    {
        lock (gate)
        {
            if (held != null)
            {
                held.Enqueue(work);
                return;
            }
        }

        work();
    }

    /// <summary>Does what was held back, in order, and starts writing the save that waits.</summary>
    /// <exception cref="StartupException">What was held back cannot be done.</exception>
    public void Release()
    {
        while (true)
        {
            Action? work;
            lock (gate)
            {
                if (held == null)
                    return;

                if (!held.TryDequeue(out work))
                {
                    held = null;
                    if (pending != null)
                        worker = Task.Run(WritePending);

                    return;
                }
            }

            work();
        }
    }

    /// <summary>Forgets what was held back, and holds back all that comes after: a start that is refused writes nothing.</summary>
    public void DropHeld()
    {
        lock (gate)
        {
            if (held == null)
                return;

            held.Clear();
            if (pending != null)
                spare.Push(pending);

            pending = null;
        }
    }

    /// <summary>Whether the disk is held back, by <see cref="Hold"/> until <see cref="Release"/>.</summary>
    public bool IsHeld
    {
        get
        {
            lock (gate)
                return held != null;
        }
    }

    // Chooses the name now, for the player to be told of, and does the work and reports it once the disk is free.
    private string PutAside(string kind, string failure, Action<string> put, Func<string, string> report)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{kind}-{n}").First(name => !Path.Exists(name));
        WhenReleased(() =>
        {
            try
            {
                put(aside);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new StartupException($"The save {path} {failure}: {e.Message}", e);
            }

            errors.WriteLine(report(aside));
        });
        return aside;
    }

    /// <summary>Queues the state as it stands, in place of any that is still waiting.</summary>
    public void Write(SaveData save)
    {
        ArrayBufferWriter<byte> text;
        lock (gate)
            text = spare.TryPop(out var free) ? free : new();

        text.ResetWrittenCount();
        RecordJson.Write(save, text);
        lock (gate)
        {
            if (pending != null)
                spare.Push(pending);

            (pending, early) = (text, null);
            // A worker clears this when it runs out of saves; one still here that has ended died of a fault it could not report.
            if (held == null && worker is not { IsCompleted: false })
                worker = Task.Run(WritePending);
        }
    }

    /// <summary>Waits until every write queued so far has been made or has failed. A failure has been reported already.</summary>
    public void Flush()
    {
        Task? running;
        lock (gate)
            running = worker;

        running?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Moves an unreadable file, or a folder in its place, out of a new game's way, to a name that is not yet taken: now, or once
    /// the file is released.
    /// </summary>
    /// <returns>Where it lies.</returns>
    /// <exception cref="StartupException">It cannot be moved.</exception>
    public string SetAside(string reason) =>
        PutAside(
            "unreadable",
            "is unreadable and cannot be moved aside",
            to =>
            {
                if (Directory.Exists(path))
                    Directory.Move(path, to);
                else
                    File.Move(path, to, overwrite: false);
            },
            aside => $"The save is unreadable, so a new game begins. {reason} The old file is kept as {aside}");

    /// <summary>
    /// Copies a damaged file, before its mended state is written over it, to a name that is not yet taken: now, or once the file
    /// is released.
    /// </summary>
    /// <returns>Where the copy lies.</returns>
    /// <exception cref="StartupException">It cannot be copied.</exception>
    public string KeepDamaged(string mends) =>
        PutAside(
            "damaged",
            "is damaged and cannot be copied aside",
            to => File.Copy(path, to, overwrite: false),
            aside => $"The save was damaged and has been mended: {mends} The old file is kept as {aside}");

    /// <summary>True once in each spell of failed writes, while it lasts: the moment to tell the player.</summary>
    public bool TakeWriteFailure()
    {
        lock (gate)
        {
            if (!failing || failureTold)
                return false;

            failureTold = true;
            return true;
        }
    }

    private void WritePending()
    {
        while (TakePending() is { } text)
        {
            try
            {
                var length = StringCipher.Encrypt(text.WrittenSpan, passPhrase, ref enciphered);
                AtomicFile.Write(path, stream =>
                {
                    stream.Write(enciphered, 0, length);
                    stream.WriteByte((byte)'\n');
                });
                lock (gate)
                    (failing, failureTold) = (false, false);
            }
            catch (Exception e)
            {
                // Whatever the fault, the disk's or the cipher's, the game plays on and the next save tries again.
                lock (gate)
                    failing = true;

                errors.WriteLine($"Could not write the save to {path}: {e.Message}");
            }
            finally
            {
                lock (gate)
                    spare.Push(text);
            }
        }
    }

    private ArrayBufferWriter<byte>? TakePending()
    {
        lock (gate)
        {
            var text = pending;
            pending = null;
            if (text == null)
                worker = null;

            return text;
        }
    }
}
