namespace MarvoZindo.Game.Session;

/// <summary>The device's own alerts. Answers name the dialog by the id that showing it returned.</summary>
public interface IDialogBridge
{
    event Action<string>? Submitted;
    event Action<string>? Cancelled;

    void SetLabel(string decide, string cancel, string close);

    int ShowSubmitTitleDialog(string title, string message);

    int ShowSelectTitleDialog(string title, string message);

    void DissmissDialog(int id);
}
