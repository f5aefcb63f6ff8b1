namespace Velmora.Game.Common.Json;

/// <summary>Marks an identifier, which a server may send wrapped in an object of one member.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MongoIDAttribute : Attribute;
