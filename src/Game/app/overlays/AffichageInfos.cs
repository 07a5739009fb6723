/*
 * Shows messages through one shared toast, reached by static methods. The overloads look up
 * numbered texts, fill in white or the error material, and lead to the one that replaces zero
 * timings and calls DoAfficherMessage on Instance. That method restarts the toast: it sets text
 * and backing, cancels the previous animation, then starts the rise and the fade together. A new
 * message therefore replaces the one on screen instead of waiting for it.
 */
namespace MarvoZindo.Game.App;

/// <summary>The toast: one short message that rises and fades, and blocks nothing. A timing of 0 means its default.</summary>
public sealed class AffichageInfos : Component
{
    private const float DefaultDelayFade = 2;
    private const float DefaultTempsMonter = 4;
    private const float DefaultOffsetY = 0;
    private const float DefaultMovY = 50;

    /// <summary>Heights are given on a canvas 1024 high.</summary>
    private const float CanvasUnit = ResolutionUtils.SpriteViewHeight / 1024;
    private const float TextWidth = 5.2f;

    private readonly Node cGroup;
    private readonly SpriteView backing;
    private readonly Label texte_infos;

    public AffichageInfos() =>
        this.OnLayer(Layers.Overlay, order: 5)
            .At(0, 1)
            .With(
                cGroup = Group(
                    backing = new SpriteView("AtlasLoading/toast"),
                    texte_infos = Kit.Paragraph(Lettering.White, 34, TextWidth, 2.2f)
                )
            );

    /// <summary>
    /// Set by OnCreate and cleared by OnDestroy; while it is null, messages are dropped without an
    /// error.
    /// </summary>
    public static AffichageInfos? Instance { get; private set; }

    public static void AfficheMessage(
        int texte,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) => AfficheMessage(texte, Color.White, DelayFade, TempsMonter, OffsetY, MovY);

    public static void AfficheMessage(
        string texte,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) => AfficheMessage(texte, Color.White, DelayFade, TempsMonter, OffsetY, MovY);

    public static void AfficheMessageV4(string texte) => AfficheMessage(texte);

    public static void AfficheMessage(
        int texte,
        Color couleur,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) => AfficheMessage(ModelTexte.GetTexte(texte), couleur, DelayFade, TempsMonter, OffsetY, MovY);

    public static void AfficheMessage(
        string texte,
        Color couleur,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) =>
        Instance?.DoAfficherMessage(
            texte,
            couleur,
            Or(DelayFade, DefaultDelayFade),
            Or(TempsMonter, DefaultTempsMonter),
            Or(OffsetY, DefaultOffsetY),
            Or(MovY, DefaultMovY)
        );

    public static void AfficheMessageErreur(
        int texte,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) => AfficheMessageErreur(ModelTexte.GetTexte(texte), DelayFade, TempsMonter, OffsetY, MovY);

    /// <summary>
    /// The error look comes from the material tag around the text; the colour passed on is still
    /// white.
    /// </summary>
    public static void AfficheMessageErreur(
        string texte,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) =>
        AfficheMessage(
            $"<material=BubCyrilic SDF NomJoueurItem_toubo_flashy>{texte}</material>",
            DelayFade,
            TempsMonter,
            OffsetY,
            MovY
        );

    protected override void OnCreate()
    {
        // Stays invisible until the first message. If a toast already exists, the new one removes
        // itself and the first remains Instance.
        cGroup.Alpha = 0;
        if (Instance == null)
            Instance = this;
        else
            RemoveFromNode();
    }

    protected override void OnDestroy()
    {
        // A duplicate that removed itself is not Instance, so its end must leave the toast in use
        // registered.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// An exact 0 cannot be asked for: a MovY of 0 rises by 50. A tiny value such as 0.01 gives
    /// almost no movement.
    /// </summary>
    private static float Or(float value, float fallback) => value == 0 ? fallback : value;

    private void DoAfficherMessage(
        string texte,
        Color couleur,
        float DelayFade,
        float TempsMonter,
        float OffsetY,
        float MovY
    )
    {
        texte_infos.Text = texte;
        texte_infos.Color = couleur;
        backing.Enabled = texte != "";
        // Comes after the text is set, because the size depends on it. The backing is 0.7 wider
        // and 0.5 higher than the text.
        backing.Size = texte_infos.RenderedSize + new Vector2(0.7f, 0.5f);

        // Without this, the previous message's rise and fade would go on moving and dimming the
        // new one.
        cGroup.KillTweens();
        // Fits a width of 6.2, which holds the widest paragraph of 5.2 and the 0.7 that the
        // backing adds.
        cGroup.SetScale(ResolutionUtils.FitScale(TextWidth + 1));
        cGroup.Alpha = 1;
        cGroup.LocalY = OffsetY * CanvasUnit;
        // With the defaults it climbs from 0 to 50/1024 of the view height, about 5 percent.
        cGroup.LocalMoveYTo((OffsetY + MovY) * CanvasUnit, TempsMonter);
        // With the defaults the fade starts at 2 and ends at 3, so the toast is gone before its
        // rise ends at 4. The text is emptied once the fade is over.
        cGroup.FadeTo(0, 1).After(DelayFade).Then(() => texte_infos.Text = "");
    }
}
