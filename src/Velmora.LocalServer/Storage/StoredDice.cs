using System.Security.Cryptography;

namespace Velmora.LocalServer.Storage;

/// <summary>The random source of one transaction. Its seed comes from the database, so that a run can be replayed.</summary>
internal sealed class StoredDice(ServerDatabase database) : Random(0)
{
    public const string Counter = "dice";

    // Taken only by a transaction that rolls, and hashed because neighbouring seeds roll alike.
    private Random Source =>
        field ??= new(BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(database.Next(Counter)))));

    public override int Next() => Source.Next();

    protected override double Sample() => Source.NextDouble();
}
