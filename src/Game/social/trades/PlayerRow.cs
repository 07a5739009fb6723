namespace MarvoZindo.Game.Social;

/// <summary>A row of the exchange lists: a player's photo, a line that names them, and one button.</summary>
public abstract class PlayerRow : Component
{
    public const float ItemHeight = 0.98f;
    public const float Width = 5.4f;
    protected const int CollectText = 636;

    private readonly PlayerPhoto photo;
    private readonly Label texte;
    private readonly Label txtBouton;
    private readonly BoutonSprite Bouton;

    /// <param name="width">A wider row gives the room to its line; photo and button keep to the ends.</param>
    protected PlayerRow(float width = Width) =>
        this.With(
            Kit.Row(width, 0.92f),
            photo = new PlayerPhoto(0.68f).At(0.5f - width / 2, 0.02f),
            texte = Kit.Body(width - 2.8f, 0.72f, 24).Aligned(TextAlign.Left).At(-0.38f, 0.02f),
            Bouton = Kit.Button(Hue.Blue, 1.6f, out txtBouton, 0.64f).At(width / 2 - 0.92f, 0.02f)
        );

    public string NomAmi { get; private set; } = "";

    /// <param name="line">Holds "{nom}" where the name goes.</param>
    protected void Bind(AbsChargementUserInfos player, string line, Action<Sprite>? onPhoto = null)
    {
        SetNom("");
        photo.Load(player, SetNom, onPhoto);

        void SetNom(string name)
        {
            NomAmi = name;
            texte.Text = line.Replace("{nom}", RichText.Literal(name));
        }
    }

    /// <param name="material">The lettering of the label, from the masked materials of the game's font; none for plain.</param>
    protected void SetButton(string name, Hue hue, int text, Action? action, string? material = null)
    {
        Bouton.Named(name).Recolour(hue);
        (Bouton.action, Bouton.isActive) = (action, action != null);
        string lettering = material == null ? "" : $"<material={Lettering.FontName} {material} Masked>";
        txtBouton.Text = lettering + ModelTexte.GetTexte(text);
    }
}
