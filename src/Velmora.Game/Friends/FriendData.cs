namespace Velmora.Game.Friends;

/// <summary>A friendship between two players, as the server stores it.</summary>
public sealed class FriendData
{
    public const int MaxFriendCount = 50;
    public const int SearchLV = 2;

    public string _id = "";
    public int Player1;
    public int Player2;

    public static FriendData CreateFriendData(int inPlayer1, int inPlayer2) =>
        new()
        {
            _id = CreateFriendID(inPlayer1, inPlayer2),
            Player1 = inPlayer1,
            Player2 = inPlayer2,
        };

    /// <summary>The same identifier whichever side made the friendship.</summary>
    public static string CreateFriendID(int inPlayer1, int inPlayer2) =>
        $"{Math.Min(inPlayer1, inPlayer2)}-{Math.Max(inPlayer1, inPlayer2)}";

    public int GetFriendCUID(PlayerInfo inPlayer) => inPlayer.CUID == Player1 ? Player2 : Player1;
}
