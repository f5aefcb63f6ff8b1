namespace Velmora.Client.Features.Haven;

/// <summary>The Haven's rules, applied to the player who is logged in.</summary>
public static class HavenExtensions
{
    extension(HavenScienceParkData inPark)
    {
        /// <summary>Goes by the account's laboratory, whichever record is asked.</summary>
        public bool CanCraft(StoreStaticData inStore) => HavenScienceParkData.CanCraft(inStore, GameControl.Account);
    }
}
