namespace Velmora.Game.Guild;

/// <summary>A record that belongs to one guild.</summary>
public sealed class GuildTemplateData<T>
{
    public string GID = "";
    public T? Data;
}
