/*
 * Carries one static ID to the GMRegisterLibrary route, empty unless set.
 */
namespace Velmora.Game.Items.Requests;

public sealed class GMLibraryRequest
{
    public string StaticID = "";
}
