/*
 * Opens a mailto link with a fixed subject and a body that names the system, so that a letter
 * arrives with those details.
 */
using System.Runtime.InteropServices;

namespace Vandrel.UI.Popup;

/// <summary>A letter to the makers, begun in the player's own mail program.</summary>
public static class FeedbackMail
{
    public const string AddressSetting = "Links:Feedback";

    const string DefaultAddress = "feedback@vandrel.example", Subject = "FEEDBACK/SUGGESTION";

    static string Body =>
        "Please Enter your message here\n\n\n\n________\n\nPlease Do Not Modify This\n\n"
        + $"Model: Desktop {RuntimeInformation.OSArchitecture}\n\nOS: {RuntimeInformation.OSDescription}\n\n________";

    public static void Open()
    {
        // Only a missing setting falls back to the default address.
        var address = App.Current.Settings[AddressSetting] ?? DefaultAddress;
        // Escaping keeps spaces and line breaks intact in the link; a line break becomes %0A.
        Links.Open($"mailto:{address}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body)}", address);
    }
}
