/*
 * Passes alerts to IDialogBridge and keeps one callback per dialog in _delegates, under the id
 * that the bridge returned. An answer comes back through Submitted or Cancelled with that id as
 * text; Answer removes the callback and runs it with true or false. Labels are set separately, and
 * NativeDialogs does so before it shows a dialog.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Shows the device's alerts and routes each answer to the callback of its dialog.</summary>
public sealed class DialogManager : Component
{
    private static DialogManager? _instance;

    private readonly IDialogBridge bridge = Platform.Get<IDialogBridge>();
    private readonly Dictionary<int, Action<bool>> _delegates = [];

    public static DialogManager Instance => _instance ??= MonoInstance.Get<DialogManager>("DialogManager");

    public string label_oui { get; private set; } = "";
    public string label_non { get; private set; } = "";
    public string label_close { get; private set; } = "";

    public void SetLabel(string? decide, string? cancel, string? close)
    {
        (label_oui, label_non, label_close) = (Plain(decide), Plain(cancel), Plain(close));
        bridge.SetLabel(label_oui, label_non, label_close);
    }

    public int ShowSubmitDialog(string? title, string? msg, Action<bool> del) =>
        Show(bridge.ShowSubmitTitleDialog, title, msg, del);

    public int ShowSelectDialog(string? title, string? msg, Action<bool> del) =>
        Show(bridge.ShowSelectTitleDialog, title, msg, del);

    public void DissmissDialog(int id)
    {
        bridge.DissmissDialog(id);
        // Dismissing counts as a refusal. Remove makes sure the callback runs once even if the
        // bridge also raises Cancelled for this id.
        if (_delegates.Remove(id, out var callback))
            callback(false);
    }

    /// <summary>
    /// Does not close dialogs on screen; their answers then end as an undefined id in the log.
    /// </summary>
    public void ClearAllDelegates() => _delegates.Clear();

    public void OnSubmit(string id)
    {
        Hey.LogSTD("OnSubmit " + id);
        Answer(id, true);
    }

    public void OnCancel(string id)
    {
        Hey.LogSTD("OnCancel " + id);
        Answer(id, false);
    }

    protected override void OnCreate()
    {
        bridge.Submitted += OnSubmit;
        bridge.Cancelled += OnCancel;
        SetLabel("YES", "NO", "CLOSE");
    }

    protected override void OnDestroy()
    {
        bridge.Submitted -= OnSubmit;
        bridge.Cancelled -= OnCancel;
        _delegates.Clear();
        // The next use of Instance then asks for a manager again instead of returning this
        // destroyed one.
        _instance = null;
    }

    private static string Plain(string? text) => (text ?? "").Replace("<nobr>", "").Replace("</nobr>", "");

    private int Show(Func<string, string, int> show, string? title, string? msg, Action<bool> del)
    {
        // In the message, br tags become line breaks. The nobr tags are removed from both texts,
        // and null becomes empty text.
        int id = show(Plain(title), Plain(msg).Replace("<br>", "\n"));
        _delegates[id] = del;
        return id;
    }

    private void Answer(string id, bool submitted)
    {
        if (int.TryParse(id, out int number) && _delegates.Remove(number, out var callback))
            callback(submitted);
        else
            Hey.LogWarning("undefined id:" + id);
    }
}
