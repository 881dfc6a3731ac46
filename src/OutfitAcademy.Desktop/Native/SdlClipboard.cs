/*
 * Passes clipboard text through SDL's native calls, each inside a try because a missing library or
 * entry point surfaces only when the call is made; that is logged, and the caller carries on.
 */
using System.Runtime.InteropServices;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Native;

/// <summary>The system clipboard through SDL, text only. A clipboard SDL cannot reach reads as empty and takes no text.</summary>
internal sealed class SdlClipboard(Log log) : Clipboard
{
    public override string? GetText()
    {
        try
        {
            var text = Sdl.SDL_GetClipboardText();
            if (text == IntPtr.Zero) return null;
            try
            {
                // Copies the text into a managed string before the finally block frees SDL's
                // buffer.
                return Marshal.PtrToStringUTF8(text);
            }
            finally
            {
                Sdl.SDL_free(text);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Error($"the clipboard cannot be read: {failure.Message}");
            return null;
        }
    }

    public override void SetText(string text)
    {
        try
        {
            // SDL returns 0 on success; a refusal is only logged, so the caller gets no sign of
            // it.
            if (Sdl.SDL_SetClipboardText(text) != 0) log.Error("the clipboard did not take the text");
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Error($"the clipboard cannot be written: {failure.Message}");
        }
    }
}
