/*
 * Joins the message and stack trace of an exception and its inner ones, outermost first, with no
 * separator added.
 */
namespace Velmora.Game.Common;

/// <summary>Turns failures into log text.</summary>
public static class ExceptionHelper
{
    public static string GetNestExceptionStack(Exception? inException) =>
        inException is null
            ? ""
            : inException.Message + inException.StackTrace + GetNestExceptionStack(inException.InnerException);
}
