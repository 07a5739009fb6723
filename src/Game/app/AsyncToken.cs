namespace MarvoZindo.Game.App;

/// <summary>Lets the caller of a long effect follow it, stop it, or hear of its end.</summary>
public sealed class AsyncToken
{
    public bool ActionDone { get; private set; }
    public bool ActionCanceled { get; private set; }

    /// <summary>How far the effect has come, from 0 to 1.</summary>
    public float ActionProgress { get; set; }
    public Action? OnActionComplete { get; set; }

    public void StopAction()
    {
        OnActionComplete = null;
        ActionCanceled = true;
    }

    public void CompleteAction()
    {
        if (ActionCanceled)
            return;

        ActionDone = true;
        OnActionComplete?.Invoke();
    }
}
