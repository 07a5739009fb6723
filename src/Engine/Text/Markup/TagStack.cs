namespace MarvoZindo.Engine;

/// <summary>One attribute of a text as tags set and restore it; a stray closing tag is harmless.</summary>
internal sealed class TagStack<T>(T initial)
{
    private readonly Stack<T> outer = [];

    public T Current { get; private set; } = initial;

    public void Reset(T value)
    {
        outer.Clear();
        Current = value;
    }

    public void Push(T value)
    {
        outer.Push(Current);
        Current = value;
    }

    public void Pop()
    {
        if (outer.TryPop(out var value))
            Current = value;
    }
}
