namespace Velmora.Client.Features.Line;

/// <summary>The two tabs of the messenger.</summary>
public enum ELineTag
{
    Talk,
    Collction,
}
