namespace Velmora.Engine.Scenes;

/// <summary>Marks a field of run-time state that a clone starts afresh. On a property write <c>[field: NotCloned]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
