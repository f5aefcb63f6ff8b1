namespace Velmora.Engine.Animation.Particles;

/// <summary>What an emitter does to its object once it and all emitters under it have run out.</summary>
public enum EWhenDone
{
    Stay,
    Hide,
    Destroy,
}
