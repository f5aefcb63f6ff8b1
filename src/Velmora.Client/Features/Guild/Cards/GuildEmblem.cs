namespace Velmora.Client.Features.Guild.Cards;

/// <summary>A guild's logo inside its frame, as every guild card draws it.</summary>
public static class GuildEmblem
{
    public static Node Of(float inSide, out Image outLogo, out Image outFrame) =>
        Box(inSide, inSide).Over(Picture().Fill(inSide / 7).As(out outLogo), Picture().Fill().As(out outFrame));
}
