/*
 * Ties the LibraryHandler's method names to their request and result types. Taking out and selling
 * send the same request type and get the same result type, so the route alone tells the two apart.
 */
namespace Velmora.Game.Items.Requests;

/// <summary>The routes that the server's LibraryHandler serves.</summary>
public static class LibraryRoutes
{
    public static readonly Route<LibraryRequest, LibraryResult> TakeOutLibrary = new("LibraryHandler.TakeOutLibrary");

    public static readonly Route<LibraryRequest, LibraryResult> SellLibrarys = new("LibraryHandler.SellLibrarys");

    public static readonly Route<GMLibraryRequest, LibraryResult> GMRegisterLibrary = new(
        "LibraryHandler.GMRegisterLibrary"
    );
}
