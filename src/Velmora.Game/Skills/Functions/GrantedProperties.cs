namespace Velmora.Game.Skills.Functions;

/// <summary>A bag that functions granted, and the properties and values it was made of, to be handed out again.</summary>
/// <remarks>The values are kept apart, since reading a bag may merge the entries that it stores.</remarks>
internal readonly record struct GrantedProperties(PropertySetting? Bag, (EProperty Property, double Value)[] Grants);
