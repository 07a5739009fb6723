namespace MarvoZindo.Game.Match3;

/// <summary>A coin chest of the cash mode, two cells by two, with its worth written on it.</summary>
public sealed class ChestView : Component
{
    public readonly Label Piece2Gain = new("", Lettering.Gold, 26, new Vector2(0.9f, 0.32f)) { AutoSize = true };

    public ChestView()
    {
        SpriteView glow = new SpriteView("AtlasZindoTableau/booster/glow").Wide(1.7f);
        Node chest = Group(new SpriteView("AtlasZindoTableau/obstacle/chest"), Piece2Gain.At(0, -0.31f));
        this.With(glow, chest)
            .Having(
                new ClipPlayer(
                    new Clip("Idle", 1.4f)
                        .Looping()
                        .Breathe(chest, 0.02f)
                        .Alpha(glow, (0, 0.6f), (0.7f, 1), (1.4f, 0.6f))
                )
            )
            .At(Piece.Width / 2, -Piece.Height / 2);
    }
}
