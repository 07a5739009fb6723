/*
 * Shows each alert as a sheet under a fresh id and later raises Submitted or Cancelled with that
 * id as text, which is how a listener tells alerts apart. Sheets stay in a table from Show until
 * they are answered or dismissed by id.
 */
namespace MarvoZindo.Device;

/// <summary>The device's alerts, drawn as sheets in front of everything else.</summary>
public sealed class AlertDialogs : IDialogBridge
{
    private readonly Dictionary<int, Sheet> shown = [];
    /// <summary>
    /// Read when a dialog is built, so SetLabel must come first and does not alter dialogs already
    /// on screen.
    /// </summary>
    private (string Decide, string Cancel, string Close) labels = ("", "", "");
    private int lastId;

    public event Action<string>? Submitted;
    public event Action<string>? Cancelled;

    public void SetLabel(string decide, string cancel, string close) => labels = (decide, cancel, close);

    public int ShowSubmitTitleDialog(string title, string message) => Show(title, message, asksChoice: false);

    public int ShowSelectTitleDialog(string title, string message) => Show(title, message, asksChoice: true);

    public void DissmissDialog(int id)
    {
        // Close bypasses OnBack, so no event follows; an unknown or answered id is ignored.
        if (shown.Remove(id, out Sheet? sheet))
            sheet.Close();
    }

    private int Show(string title, string message, bool asksChoice)
    {
        int id = ++lastId;
        // Even an alert with a single button can be cancelled, by the back key.
        Sheet sheet = new Sheet(title) { Rank = DevicePanel.AlertRank, OnBack = () => Answer(id, Cancelled) }
            .Text(message)
            .Button(asksChoice ? labels.Decide : labels.Close, () => Answer(id, Submitted));
        if (asksChoice)
            sheet.Cancel(labels.Cancel, () => Answer(id, Cancelled));
        shown[id] = sheet;
        sheet.Show();
        return id;
    }

    private void Answer(int id, Action<string>? receiver)
    {
        // Forgotten before the event, so a listener that dismisses the same id finds nothing to
        // do.
        shown.Remove(id);
        receiver?.Invoke($"{id}");
    }
}
