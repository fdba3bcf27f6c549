using Vantor.Engine.Animation;

namespace Vantor.Device;

/// <summary>The privacy text, with a mail button and a delete button that asks to confirm.</summary>
internal sealed class PrivacyPage : DevicePage
{
    private Action<string> _send = null!;

    private SceneObject Confirmation => Owner.Child("confirm");

    /// <param name="send">Takes the name of each page message for the game.</param>
    public static void Show(Action<string> send) => Open<PrivacyPage>("privacy").Fill(send);

    protected override void Back()
    {
        if (Confirmation.Active)
        {
            Confirmation.Active = false;
        }
        else
        {
            base.Back();
        }
    }

    private void Fill(Action<string> send)
    {
        _send = send;
        SetText("board/title/des", "privacy.title");
        SetText("board/mail/des", "privacy.mail");
        SetText("board/delete/des", "privacy.delete");
        SetText("confirm/board/title/des", "delete.title");
        SetText("confirm/board/text", "delete.text");
        SetText("confirm/board/keep/des", "delete.keep");
        SetText("confirm/board/delete/des", "delete.confirm");

        var text = Owner.Child<Text>("board/scroll/text");
        text.Value = DeviceTexts.Privacy();
        text.Owner.Box.SizeDelta = text.Owner.Box.SizeDelta with { Y = text.PreferredHeight };

        OnTap("board/close", Back);
        OnTap("board/mail", () => CloseWith("OpenEmail"));
        OnTap("board/delete", AskToConfirm);
        OnTap("confirm/board/keep", Back);
        OnTap("confirm/board/delete", () => CloseWith("DeletePlayerData"));
        _send("OpenWebSate");
    }

    private void AskToConfirm()
    {
        Confirmation.Active = true;
        Confirmation.Require<Animator>().Play("Enter");
    }

    // The game can only act on a message while it runs. Its answer may be a notice, such as the one for a mail without
    // an address, and the player is then brought back here.
    private void CloseWith(string message)
    {
        Confirmation.Active = false;
        _send(message);
        Leave(comesBack: true);
    }
}
