/*
 * Calls the per-frame hooks only on components whose type overrides them. Enlist finds a
 * component's hooks by reflection, queues it if it has an unrun OnStart, and adds it to the
 * matching lists. Run first starts whatever is queued, then calls its own hook on each running,
 * started member. A component that stops stays listed until the next Run drops it, and only
 * another Enlist brings it back.
 */
using System.Reflection;

namespace MarvoZindo.Engine;

/// <summary>The running components of each per-frame hook. Only those that override a hook are on its list.</summary>
internal sealed class HookLists(Hooks hook, Action<Component> call)
{
    public static readonly HookLists FixedUpdate = new(Hooks.OnFixedUpdate, component => component.OnFixedUpdate());
    public static readonly HookLists Update = new(Hooks.OnUpdate, component => component.OnUpdate());
    public static readonly HookLists LateUpdate = new(Hooks.OnLateUpdate, component => component.OnLateUpdate());
    public static readonly HookLists EndOfFrame = new(Hooks.OnEndOfFrame, component => component.OnEndOfFrame());

    private static readonly Dictionary<Type, Hooks> overridden = [];
    private static readonly Queue<Component> waitingToStart = [];

    private readonly List<Component> members = [];

    public static void Enlist(Component component)
    {
        Hooks wanted = HooksOf(component.GetType());
        if ((wanted & Hooks.OnStart) == 0)
            component.Started = true;
        else if (!component.Started)
            waitingToStart.Enqueue(component);

        foreach (HookLists list in (ReadOnlySpan<HookLists>)[FixedUpdate, Update, LateUpdate, EndOfFrame])
            list.Admit(component, wanted);
    }

    public void Run()
    {
        StartNewcomers();
        int kept = 0;
        // Members that a hook adds during the loop land past this count, so they wait for the next
        // Run and survive the RemoveRange below.
        int count = members.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = members[i];
            if (!component.IsRunning)
            {
                // With its bit cleared, a later Enlist can add the component again.
                component.Listed &= ~hook;
                continue;
            }
            members[kept++] = component;
            if (component.Started)
                Guard.Run(component, call);
        }
        members.RemoveRange(kept, count - kept);
    }

    private void Admit(Component component, Hooks wanted)
    {
        // Listed has a bit for each list the component is on, so enlisting it twice adds it once.
        if ((wanted & ~component.Listed & hook) == 0)
            return;
        component.Listed |= hook;
        members.Add(component);
    }

    private static void StartNewcomers()
    {
        while (waitingToStart.TryDequeue(out Component? component))
        {
            if (!component.IsRunning || component.Started)
                continue;
            // Set before the call, so an OnStart that throws is not tried again and a component
            // queued twice starts once.
            component.Started = true;
            Guard.Run(component, static component => component.OnStart());
        }
    }

    private static Hooks HooksOf(Type type)
    {
        if (overridden.TryGetValue(type, out Hooks hooks))
            return hooks;
        foreach (Hooks candidate in Enum.GetValues<Hooks>())
        {
            MethodInfo? method = type.GetMethod(
                candidate.ToString(),
                BindingFlags.Instance | BindingFlags.NonPublic,
                []
            );
            // An override is declared below Component. A type that overrides OnStart and OnUpdate
            // gets 1 | 4 = 5.
            if (method != null && method.DeclaringType != typeof(Component))
                hooks |= candidate;
        }
        return overridden[type] = hooks;
    }
}
