/*
 * Sets three reels side by side behind a clipping window and passes start and stop orders to them.
 * LancerLesRouleaux comes first; the task of StopperLesRouleaux then ends when the slowest reel
 * has finished.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>The three reels behind their window, started and stopped together.</summary>
public sealed class Les3Slots : Component
{
    private readonly SlotColonne slot1 = new SlotColonne().At(-1.44f, 0);
    private readonly SlotColonne slot2 = new();
    private readonly SlotColonne slot3 = new SlotColonne().At(1.44f, 0);

    public Les3Slots() =>
        this.With(
            new SpriteView("AtlasSpin/machine/drums"),
            Group(Reels).Having(new RectClip(4.4f, 2)),
            new SpriteView("AtlasSpin/machine/window")
        );

    /// <summary>From left to right.</summary>
    public SlotColonne[] Reels => [slot1, slot2, slot3];

    public void LancerLesRouleaux()
    {
        // The delays, in milliseconds, set the reels off from left to right, a tenth of a second
        // apart.
        slot1.StartRotating(100);
        slot2.StartRotating(200);
        slot3.StartRotating(300);
    }

    public Task StopperLesRouleaux(int pos0, int pos1, int pos2) =>
        Task.WhenAll(slot1.StopAtposition(pos0), slot2.StopAtposition(pos1), slot3.StopAtposition(pos2));
}
