namespace MarvoZindo.Service;

/// <summary>One part of the service. Every subclass is found and created at start; it keeps no state of its own.</summary>
public abstract class Feature
{
    /// <summary>Declares the requests it answers and the data objects it fills.</summary>
    public virtual void Declare(Routes routes) { }

    /// <summary>Prepares a new account.</summary>
    public virtual void Welcome(Call call) { }

    /// <summary>Moves a player on by one stage; called for each stage after the first, in order.</summary>
    public virtual void Seed(Call call, SeedStage stage) { }

    /// <summary>Applies what time and the rivals have done since <see cref="Player.LastSeen"/>, before each request.</summary>
    public virtual void CatchUp(Call call) { }

    /// <summary>Adds its plain keys to the "login" object. Sections are added without it.</summary>
    public virtual void LogIn(Call call, Reply login) { }

    /// <summary>Adds its keys to the top level of every logged-in reply, after the handler has run.</summary>
    public virtual void Decorate(Call call, Reply envelope) { }
}
