/*
 * Reads the node's x scale back each frame, so the pulse goes on from whatever scale the node has.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Pulses its node between two scales.</summary>
public sealed class ScaleUpAndDown(float min, float max, float speed) : Shuttle(min, max, speed)
{
    public bool Anime { get; set; } = true;

    public void StartAnime() => Restart(true);

    public void StopAnime() => Restart(false);

    protected override void OnUpdate()
    {
        if (Anime)
            Node.SetScale(Advance(Node.ScaleX));
    }

    /// <summary>
    /// If up was false, the next step lands on min and turns upward.
    /// </summary>
    private void Restart(bool playing)
    {
        Anime = playing;
        Node.SetScale(min);
    }
}
