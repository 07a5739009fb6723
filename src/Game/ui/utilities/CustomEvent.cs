namespace MarvoZindo.Game.Ui;

/// <summary>A list of listeners that holds each once, never nests, and forgets those of destroyed objects.</summary>
public sealed class CustomEvent
{
    private readonly List<Action> Events = [];
    private readonly List<Action> ToRemove = [];
    private bool Invoking;

    public void AddListener(Action listener)
    {
        if (!Events.Contains(listener))
            Events.Add(listener);
    }

    /// <summary>During an invocation, the removal waits for its end.</summary>
    public void RemoveListener(Action listener)
    {
        if (Invoking)
            ToRemove.Add(listener);
        else
            Events.Remove(listener);
    }

    public void Invoke()
    {
        if (Invoking)
            return;

        Invoking = true;
        try
        {
            foreach (var listener in Events.ToArray())
            {
                if (Element.IsOrphan(listener))
                    ToRemove.Add(listener);
                else
                    listener();
            }
        }
        finally
        {
            Invoking = false;
            Events.RemoveAll(ToRemove.Contains);
            ToRemove.Clear();
        }
    }
}
