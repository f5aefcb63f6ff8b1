namespace Velmora.Game.Store.Gifts;

/// <summary>Where a gift pack stands in its round of popping up.</summary>
public enum EGiftShowMode
{
    NoShow,
    ReadyShow,
    Showed,
}
