/*
 * Selects which storage setup a TestBackend runs for a test.
 */
namespace Velmora.Backend.Tests;

public enum Hosting
{
    Embedded,
    SqliteServer,
    PostgresServer,
}
