namespace Velmora.Game.Common.Json;

/// <summary>Marks a field that a server's store may leave out. It travels like any other.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSaveMongoAttribute : Attribute;
