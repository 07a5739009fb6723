namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>
    /// Does what a guide on screen asks, as a newcomer would: taps its bubble once it has spoken, or else the button
    /// that its finger points at. Returns whether there was anything to do.
    /// </summary>
    public bool FollowGuide()
    {
        if (Tappable(node => node.Get<SpeechBubble>() is { isActive: true, canClick: true }) is [var bubble, ..])
        {
            TapAt(ReachablePoint(bubble)!.Value);
            return true;
        }
        if (TutoDoigt.DoigtActu is not { IsAlive: true } || BoutonSprite.CanClicOn(World.Root))
            return false;
        if (Tappable(node => node.Get<BoutonSprite>() != null) is not [var pointed, ..] || !IsReadyForTap(pointed))
            return false;
        TapAt(ReachablePoint(pointed)!.Value);
        return true;
    }
}
