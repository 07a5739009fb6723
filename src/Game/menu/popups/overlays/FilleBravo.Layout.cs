/*
 * Builds the congratulation scene: a dimmer, and a group with the guide, title, bubble and button,
 * each scaled to 0 for Show and ShowBouton to pop in. One Clip is created first and passed down to
 * both cannons, which add their own tracks and firing event to it. A single ClipPlayer then plays
 * both cannons in step.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class FilleBravo
{
    private readonly Plate Overlay;
    private readonly Node GroupeScale;
    private readonly Node GroupeFille;
    private readonly Node GroupeTitre;
    private readonly Node GroupeBulle;
    private readonly Node GroupeBouton;
    private readonly ClipPlayer AnimeCanons;
    private readonly Label TxtTitre;
    private readonly Label TxtMessage;
    private readonly Label TxtBouton;
    private readonly BoutonSprite Bouton;

    public FilleBravo()
    {
        // Has to exist before the layout, because each Cannon call appends to it. Its name is the
        // one that Show plays.
        var salute = new Clip(Salute, 1.2f);
        // The player doesn't start on enable: Show starts it once the guide has begun to appear.
        this.OnLayer(Layers.MegaTop, 10)
            .With(
                Overlay = Kit.Dimmer(0),
                GroupeScale = Group(
                    GroupeFille = SalutingGuide(salute).At(0, 2.1f).Scaled(0),
                    GroupeTitre = Kit.TitleRibbon(5.2f, out TxtTitre).At(0, 5.35f).Scaled(0),
                    GroupeBulle = SpeechBubble(out TxtMessage).At(0, -1.65f).Scaled(0),
                    GroupeBouton = Group(Bouton = Kit.Button(Hue.Green, 3.2f, out TxtBouton, 1).Named("Bravo"))
                        .At(0, -3.45f)
                        .Scaled(0)
                )
            )
            .Having(AnimeCanons = new ClipPlayer(salute) { PlayOnEnable = false });
    }

    /// <summary>The guide between two cannons, which fire as part of the given clip.</summary>
    internal static Node SalutingGuide(Clip salute) =>
        Group(
            Kit.Halo(8).At(0, 0.3f),
            new SpriteView("AtlasPopupFilles/salute/deck").At(0, -2),
            new Guide(GuidePose.Cheering).At(0, -2.05f).Scaled(1.05f),
            Cannon(salute).At(1.75f, -1.65f),
            Cannon(salute).At(-1.75f, -1.65f).Scaled(-1, 1),
            Kit.Sparkles(5, 4)
        );

    /// <summary>
    /// The bubble is 1.9 high, so the tail at y 0.95 sits on its top edge, turned over to face the
    /// guide above.
    /// </summary>
    internal static Node SpeechBubble(out Label message) =>
        Group(
            Kit.Bubble(5, 1.9f),
            new SpriteView("AtlasCommon/panel/bubble-tail").At(0.5f, 0.95f).Turned(180),
            message = Kit.Body(4.4f, 1.45f, 31)
        );

    /// <summary>A cannon that swells, fires its confetti and recoils, as part of the given clip.</summary>
    private static Node Cannon(Clip salute)
    {
        // Seconds into the clip at which the barrel is most squashed and the particles leave. The
        // sound delay in Show is matched to it.
        const float Shot = 0.45f;
        var confetti = new Emitter("AtlasFXCommons/confetti", "AtlasFXCommons/star")
        {
            PlayOnEnable = false,
            Palette =
            [
                Color.Hex(0xFF5A5A),
                Color.Hex(0xFFD23C),
                Color.Hex(0x6CD058),
                Color.Hex(0x4FB8FF),
                Color.Hex(0xFF8AD8),
            ],
            InWorldSpace = true,
            Direction = (65, 115),
            Speed = (4, 13),
            Gravity = 4.5f,
            Drag = 1.6f,
            Lifetime = (1.8f, 3.2f),
            Size = (0.14f, 0.3f),
            Spin = (-400, 400),
        };
        // Spreads from 20 to 160, a much wider fan than the confetti's 65 to 115.
        var smoke = new Emitter("AtlasFXCommons/smoke")
        {
            PlayOnEnable = false,
            Direction = (20, 160),
            Speed = (0.5f, 2),
            Drag = 2,
            Size = (0.4f, 0.7f),
            EndScale = 1.8f,
        };
        var barrel = new SpriteView("AtlasPopupFilles/salute/barrel");
        // Width and height change in opposite directions so the barrel seems to keep its volume:
        // 1.3 by 0.78 at the shot, then 0.85 by 1.2 at 0.55 s, both products close to 1. Both
        // return to 1 at 1.2 s, the end of the clip.
        salute
            .ScaleX(barrel, (0, 1), (Shot, 1.3f), (0.55f, 0.85f), (1.2f, 1, OutElastic))
            .ScaleY(barrel, (0, 1), (Shot, 0.78f), (0.55f, 1.2f), (1.2f, 1, OutElastic))
            .Event(
                Shot,
                () =>
                {
                    smoke.Emit(8);
                    confetti.Emit(70);
                }
            );
        // The emitters share the barrel's tilted group, so they stay at its mouth, but the squash
        // is applied to the barrel sprite alone and doesn't stretch them.
        return Group(
            Group(barrel, smoke.At(0, 1.3f), confetti.At(0, 1.3f)).Turned(-12),
            new SpriteView("AtlasPopupFilles/salute/carriage")
        );
    }
}
