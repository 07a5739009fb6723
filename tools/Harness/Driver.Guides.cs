namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>
    /// Does what a guide on screen asks, as a newcomer would: taps its bubble once it has spoken, or else the button
    /// that its finger points at. Returns whether there was anything to do.
    /// </summary>
    public bool FollowGuide()
    {
        List<Node> tappable = Tappable();
        if (tappable.Find(node => node.Get<SpeechBubble>() is { isActive: true, canClick: true }) is { } bubble)
        {
            TapAt(ReachablePoint(bubble)!.Value);
            return true;
        }
        if (TutoDoigt.DoigtActu is not { IsAlive: true } || BoutonSprite.CanClicOn(World.Root))
            return false;
        if (tappable.Find(node => node.Get<BoutonSprite>() != null) is not { } pointed || !IsReadyForTap(pointed))
            return false;
        TapAt(ReachablePoint(pointed)!.Value);
        return true;
    }
}
