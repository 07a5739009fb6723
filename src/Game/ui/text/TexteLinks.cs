/*
 * Finds the link under a click and passes its id and text to the registered callbacks, or its id
 * to Abs_vue.AfficheLink when there are none. A hit box attached on creation is fitted to the
 * label in each late update.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Makes the links of the label on its node tappable. With no callback, the view layer opens them.</summary>
public sealed class TexteLinks(Label label) : Component, IPointerTarget
{
    private readonly List<Action<string, string>> OnLinkClickedCallbacks = [];
    private readonly HitBox hitBox = new(0, 0);

    /// <summary>The callback gets the link's id and its text.</summary>
    public void AddOnLinkClicked(Action<string, string>? callback)
    {
        // Null and repeated callbacks are ignored, so one click calls a callback once.
        if (callback != null && !OnLinkClickedCallbacks.Contains(callback))
            OnLinkClickedCallbacks.Add(callback);
    }

    public void RemoveOnLinkClicked(Action<string, string> callback) => OnLinkClickedCallbacks.Remove(callback);

    public void RemoveAllOnLinkClicked() => OnLinkClickedCallbacks.Clear();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!label.Node.TryProject(pointer.InWorld, out var point) || label.LinkAt(point) is not { } link)
            return;

        if (OnLinkClickedCallbacks.Count == 0)
            Abs_vue.AfficheLink(link.Id);
        // The copy lets a callback add or remove callbacks during the loop.
        foreach (var callback in OnLinkClickedCallbacks.ToArray())
            callback(link.Id, link.Text);
    }

    protected override void OnCreate()
    {
        if (!Node.Components.Contains(hitBox))
            Node.Attach(hitBox);
    }

    protected override void OnLateUpdate()
    {
        // The label's links and bounds can change with its text, so the box is refreshed each
        // frame, and is off while there is no link.
        hitBox.Enabled = label.Links.Count > 0;
        hitBox.Center = new Vector3(label.Bounds.Center, 0);
        hitBox.Size = new Vector3(label.Bounds.Size, 0);
    }
}
