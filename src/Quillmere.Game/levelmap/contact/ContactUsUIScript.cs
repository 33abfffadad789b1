/*
 * Sends the player's message to the server and closes the form once it is accepted. BtnSendClick
 * checks the mail address, SendMill posts the fields, and SendCallback handles the reply. Closing
 * by hand goes through the confirmation dialog.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The feedback form. It keeps its text until the server has taken it.</summary>
public sealed class ContactUsUIScript : Behaviour
{
    public const string Path = "UI/ContactUsUI";

    public TextField ifContent = null!;
    public TextField ifMail = null!;
    public TextField ifName = null!;
    public Node MailTips = null!;
    public Button SendBtn = null!;

    public void BtnSendClick()
    {
        // Only a blank address is refused; its form is not checked, and an empty message or name
        // is sent as it is.
        if (string.IsNullOrWhiteSpace(ifMail.Text))
        {
            // Update hides the warning while this field has the focus, so the focus must go first.
            ifMail.Blur();
            MailTips.SetActive(true);
        }
        else
        {
            SendMill();
        }
    }

    public void SendMill()
    {
        // Stays off until the reply, so one message is not sent twice by repeated taps.
        SendBtn.Interactable = false;
        var request = new JsonObject
        {
            ["uuid"] = PlayerInfo.Instance.EnsureUUID(),
            ["title"] = ifContent.Text,
            ["email"] = ifMail.Text,
            ["name"] = ifName.Text,
        };
        NetMill.Send("feedback", request, SendCallback);
    }

    public bool SendCallback(JsonNode? reply)
    {
        var isTaken = NetMill.IsAccepted(reply);
        // The form may be gone when the reply comes, so its nodes must not be touched, but the
        // result is still returned.
        if (IsDestroyed)
        {
            return isTaken;
        }

        ResourceLoadManager.GetInstance().ShowTips(isTaken ? TextId.FeedbackThanks : TextId.NoNetwork);
        SendBtn.Interactable = !isTaken;
        if (isTaken)
        {
            // The question may be open above the form and would have nothing left to discard.
            UIManager.Instance.FindOpen(ContactUsConfirmUIScript.Path)?.Destroy();
            Node.Destroy();
        }

        return isTaken;
    }

    public void BtnCloseClick() => UIManager.Instance.FindOrOpen(ContactUsConfirmUIScript.Path, isPop: true);

    protected override void OnFirstFrame() => WordGlobal.ResetTopPos(Node);

    protected override void Update()
    {
        if (ifMail.IsFocused)
        {
            MailTips.SetActive(false);
        }
    }
}
