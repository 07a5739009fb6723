/*
 * Shows one step as a number or, once done, as a check mark. Init may be called again at each
 * refresh: it compares the new state with IsChecked, so the pop and the puff of smoke play only
 * when a step turns from open to done.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A numbered step of a progress strip, 0.44 wide: done, current or still to come.</summary>
public sealed class ItemAvancementEtapesBateau : Component
{
    private const float CheckScale = 0.076709f;

    private readonly Label Texte;
    private readonly Node Check;
    private readonly SRMovieClip Pouf;
    private readonly SpriteView fond;
    private readonly SpriteView GroupeActif;

    public ItemAvancementEtapesBateau() =>
        this.With(
            GroupeActif = new SpriteView("AtlasBateau/header/current").Hidden(),
            fond = new SpriteView(fond_std),
            Texte = Kit.Line(Lettering.Body with { Face = Color.White, Weight = 0.03f }, 22, 0.34f),
            Pouf = BoatSmoke.Puff().Scaled(0.36f).Hidden(),
            Check = Group(new SpriteView("AtlasBateau/header/check")).ShownAt(CheckScale).Hidden()
        );

    public bool IsChecked { get; private set; }

    private static Sprite fond_std => "AtlasBateau/header/step";

    public void Init(int Id, bool IsCheck, bool IsActu, bool anim)
    {
        Check.SetActive(IsCheck);
        Texte.SetActive(!IsCheck);
        GroupeActif.SetActive(!IsCheck && IsActu);
        Texte.Text = Id.ToSpacedString();
        if (!IsCheck)
        {
            Pouf.SetActive(false);
            Texte.Text = (IsActu ? "<color=#FF0000>" : "<color=#71321E>") + Texte.Text;
            fond.Sprite = fond_std;
        }
        else if (anim && !IsChecked)
        {
            // Starts larger than its final size, 0.1 against about 0.077, so the mark seems to
            // land on the step.
            Check.Scaled(0.1f).ScaleTo(CheckScale, 0.2f);
            Pouf.SetActive(true);
        }
        // Stored last, since the test above needs the previous state. A step checked without
        // animation is recorded too and will not pop later.
        IsChecked = IsCheck;
    }
}
