namespace Velmora.Game.Lobby;

/// <summary>The moods that a character can show; the names are animator triggers.</summary>
public enum ECollectMotion
{
    Normal,
    Angry,
    Sad,
    Happy,
    Panic,
    Shame,
    Serious,
    Worry,
    Eyeclose,
}
