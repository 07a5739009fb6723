/*
 * Builds the turtle from layered atlas sprites and gives it one looping idle clip.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A turtle, which wants to reach the sea below the board.</summary>
public sealed class PieceTortue : PieceSpeciale
{
    /// <summary>
    /// Other code reaches this player to freeze the turtle: dimming sets its speed to 0, and
    /// lifting the dimming sets it back to 1.
    /// </summary>
    public readonly ClipPlayer Anime;

    public PieceTortue()
    {
        SpriteView bas = Part("AtlasZindoTableau/turtle/belly");
        SpriteView corps = Part("AtlasZindoTableau/turtle/shell");
        SpriteView patte = Part("AtlasZindoTableau/turtle/flipper");
        SpriteView tete = Part("AtlasZindoTableau/turtle/head");
        // Placed relative to the head and made its child below, so the eyes follow when the head
        // swings.
        SpriteView yeux = SpriteView.Piece(Sprite.Get("AtlasZindoTableau/turtle/eyes"), on: tete.Sprite);
        Compose(new Vector2(0, -0.09f), Vector2.Zero, bas, corps, patte, tete.With(yeux));
        this.Having(
            Anime = new ClipPlayer(
                new Clip("Idle", 3).Looping().Swing(tete, 6).Swing(patte, 14, 2).Breathe(corps, 0.02f).Blink(yeux)
            )
        );
    }
}
