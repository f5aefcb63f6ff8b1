namespace Velmora.Client.Features.Adventure.Activities;

/// <summary>Marks a card of the activity screens, so that a guide or a test can tell them from other cards.</summary>
public sealed class ActivityUIItem : Component;
