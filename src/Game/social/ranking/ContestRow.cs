/*
 * Lays out and fills what contest rows have in common: background, photo, name and a button to the
 * details popup. Subclasses pass the photo's x, add their own figures and call Show with a player.
 * The name arrives through the photo's load callback, so it stays blank until then.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A player's row in a contest list. Any row but one's own opens that player's details.</summary>
public abstract class ContestRow : Component
{
    public const float Pitch = 1.4f;
    public const float Width = 6.9f;

    private readonly BoutonSprite Bouton;
    private readonly SpriteView BoutonI;
    private readonly Label NomUser;

    protected ContestRow(float photoX) =>
        this.With(
            Bouton = new BoutonSprite { doFX = false }
                .Wearing(Background = Kit.Row(Width, 1.3f))
                .Named("Player"),
            Photo.At(photoX, 0.03f),
            BoutonI = Kit.Icon("AtlasCommon/icon/info", 0.36f).At(photoX + 0.45f, -0.38f),
            NomUser = Kit.Line(Lettering.Body, 36, 2.45f).Aligned(TextAlign.Left).At(photoX + 1.95f, 0.03f)
        );

    /// <summary>The list's names, when this row's name is to match its neighbours'.</summary>
    public RowNames? Names { get; init; }

    protected SpriteView Background { get; }
    protected PlayerPhoto Photo { get; } = new(0.92f);

    protected void Show(JoueurConcours player)
    {
        NomUser.Text = "";
        // Registered while still blank, so the label is already in the group when its name
        // arrives.
        Names?.Add(NomUser);
        Photo.Load(
            player,
            name =>
            {
                // Made literal, so that tags typed into a name are shown and not interpreted.
                NomUser.Text = "<nobr>" + RichText.Literal(name);
                Names?.Changed();
            }
        );
        BoutonI.SetActive(!player.IsMoi);
        // Passes -1 as no_joueur, which leaves ugc_id to identify the player. Points above 0 spare
        // the popup a score request.
        Bouton.action = () =>
            PopUpDetailJoueur.Afficher(
                player.IMG ?? player.url_image,
                player.ugc_pseudo,
                -1,
                player.ugc_id,
                player.points
            );
        if (player.IsMoi)
            Bouton.DisableCollider();
    }

    protected override void OnUpdate() => Names?.FitIfChanged();
}
