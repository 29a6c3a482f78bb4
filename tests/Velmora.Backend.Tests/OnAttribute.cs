using System.Reflection;
using Xunit.Sdk;

namespace Velmora.Backend.Tests;

/// <summary>Runs a theory on one kind of backend, or reports it as skipped when that needs a PostgreSQL and there is none.</summary>
public sealed class OnAttribute : DataAttribute
{
    private readonly Hosting hosting;

    public OnAttribute(Hosting hosting)
    {
        this.hosting = hosting;
        if (hosting == Hosting.PostgresServer && string.IsNullOrEmpty(TestBackend.Postgres))
            Skip = "VELMORA_TEST_POSTGRES holds no connection string.";
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[hosting]];
}
