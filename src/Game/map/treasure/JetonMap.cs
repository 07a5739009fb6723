/*
 * Runs the behaviour of a stage token: taps, looks and entrance animations. A caller switches the
 * decorations on and off and swaps the base picture, while the entrances of base and flag share
 * Drop, which also makes the token tappable. The flag has no switch of its own: its picture's
 * alpha is the state, and OnLateUpdate derives the number's alpha, the flag's visibility and its
 * tap area from it in each frame.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A stage of the treasure island: a numbered base, a flag while it is the current one, a pennant once won.</summary>
public sealed partial class JetonMap : Component, IPointerTarget
{
    private const float DropTime = 0.2f;
    private const float DropScale = 6;

    public Action? action { get; set; }

    /// <summary>Whether the token takes taps; one that does not lets them through to the map under it.</summary>
    public bool isActive
    {
        // The initial true goes straight to the backing field without running the setter, so
        // Body.Enabled is first written when a caller or Drop sets the property.
        get;
        set
        {
            field = value;
            Body.Enabled = value;
        }
    } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Body is switched off at once, but FlagArea only in the next late update, so a tap can
        // still arrive in between.
        if (isActive)
            action?.Invoke();
    }

    public void changerSpriteSocle(Sprite sprite) => spriteSocle.Sprite = sprite;

    public void changeCouleurNiveau(Color color) => Niveau.Color = color;

    public void resetPositionDrapeau() => BombeurDrapeau.At(BodyX, 0.087f);

    public void afficheNiveau(bool shown) => Niveau.SetActive(shown);

    public void afficheNiveauDrapeau(string text) => textNiveauDrapeau.Text = text;

    public void animeTrait(bool shown) => traitAnim.SetActive(shown);

    public void animeGlow(bool shown) => glowAnim.SetActive(shown);

    public void animeEtoile(bool shown) => etoileAnim.SetActive(shown);

    public void animeParticule(bool shown) => particuleAnim.SetActive(shown);

    public void ActiveParentJeton(bool shown) => ParentJeton.SetActive(shown);

    public Node miniDrapeauTR() => MiniDrapeau;

    public Node ParentJetonTR() => ParentJeton;

    /// <summary>
    /// Swaps base and pennant, putting both back to their resting scales in case an animation left
    /// them at another.
    /// </summary>
    public void AfficheDrapeauVictoire(bool active)
    {
        ParentJeton.Scaled(1).SetActive(!active);
        MiniDrapeau.Scaled(MiniFlagScale).SetActive(active);
    }

    /// <summary>
    /// Call before ApparitionJeton, which animates from this state: transparent, six times as large
    /// and high above the node.
    /// </summary>
    public void PrepareApparitionJeton()
    {
        spriteSocle.Alpha = Niveau.Alpha = 0;
        ParentJeton.Scaled(DropScale).At(BodyX, 14.4f);
    }

    public void ApparitionJeton()
    {
        Drop(ParentJeton, 0.078f);
        // The fades end at 0.05 + 0.15 = 0.2, just as the drop lands.
        spriteSocle.FadeTo(1, 0.15f).After(0.05f);
        Niveau.FadeTo(1, 0.15f).After(0.05f);
    }

    public void ApparitionDrapeau()
    {
        Drop(BombeurDrapeau.Scaled(DropScale).At(BodyX, 4.4f), 0.087f);
        drapeauSR.FadeTo(1, 0.1f);
    }

    /// <summary>
    /// The number hangs under the flag's node, so it moves and scales with the flag.
    /// </summary>
    protected override void OnCreate() => BombeurDrapeau.Add(textNiveauDrapeau);

    // The flag is shown and hidden through its picture's alpha, which its number follows.
    protected override void OnLateUpdate()
    {
        textNiveauDrapeau.Alpha = drapeauSR.Alpha;
        BombeurDrapeau.Alpha = ParentJeton.ActiveSelf ? 1 : 0;
        bool flagShown = isActive && drapeauSR.Alpha > 0 && ParentJeton.ActiveSelf;
        if (FlagArea.Enabled != flagShown)
            FlagArea.Enabled = flagShown;
    }

    /// <summary>
    /// Lands squashed to 0.65 of its height, then springs back to full scale in a second step of
    /// the same length.
    /// </summary>
    private void Drop(Node piece, float restY)
    {
        isActive = true;
        piece.ScaleTo(new Vector3(1, 0.65f, 1), DropTime);
        piece.LocalMoveTo(new(BodyX, restY, 0), DropTime).Then(() => piece.ScaleTo(1, DropTime));
    }
}
