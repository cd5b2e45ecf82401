using Common.UI;

#pragma warning disable IDE1006 // Scene-data field names as the window templates set them.

namespace Velto.View.Window;

/// <summary>The error window's view: the base window with a message under the title.</summary>
public sealed class ErrorWindowView : BaseWindowView
{
    /// <summary>The message, in the font of its kind (template data).</summary>
    public CommonText? messageText;

    /// <summary>Sets the message.</summary>
    public ErrorWindowView SetMessage(string message)
    {
        if (IsAlive(messageText))
        {
            messageText.text = message;
        }
        return this;
    }
}
