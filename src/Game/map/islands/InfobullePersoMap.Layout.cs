/*
 * Builds the bubble, its text and its two buttons around the tip of the tail, which lies on the
 * component's origin. The pop animations scale the component while FitInto scales the inner body,
 * so neither overwrites the other. The labels and buttons kept in fields here are what the rest of
 * the class fills, shows and wires to actions.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class InfobullePersoMap
{
    private const float ButtonScale = 0.3f;
    private const float Width = 3.65f;
    private const float Height = 3.1f;
    /// <summary>
    /// Counts in the room needed: 0.24 + 3.65 + 0.1 is 3.99, so a room of 3 gives a scale of about
    /// 0.75.
    /// </summary>
    private const float TailLength = 0.24f;

    private readonly Node body;
    private readonly Label texte;
    private readonly BoutonSprite BoutonAchat;
    private readonly Label texteBoutonAchat;
    private readonly BoutonSprite BoutonContinuer;
    private readonly Label texteBoutonContinuer;

    // The bubble grows out of the tip of its tail.
    public InfobullePersoMap()
    {
        BoutonAchat = Button(Hue.Orange, "Pay", out texteBoutonAchat);
        BoutonContinuer = Button(Hue.Green, "Continue", out texteBoutonContinuer);
        this.With(
            body = Group(
                Group(
                        Kit.Bubble(Width, Height),
                        new SpriteView("AtlasCommon/panel/bubble-tail").Turned(-90).At(0.005f - Width / 2, -0.15f),
                        texte = Kit.Body(Width - 0.45f, Height - 0.85f, 29).At(0, 0.2f),
                        BoutonAchat,
                        BoutonContinuer
                    )
                    .At(TailLength + Width / 2, 0.15f)
            )
        );
    }

    /// <summary>Shrinks the bubble when there is less room than it needs to the right of its tail.</summary>
    public void FitInto(float room) => body.SetScale(Math.Min(room / (TailLength + Width + 0.1f), 1));

    private static BoutonSprite Button(Hue hue, string name, out Label caption)
    {
        BoutonSprite button = Kit.Button(hue, 2.9f, out caption).Named(name).ShownAt(ButtonScale);
        button.SetBaseScale(ButtonScale);
        // 0.05 - 1.55 is -1.5, so the button straddles the bubble's lower edge.
        return button.At(0, 0.05f - Height / 2);
    }
}
