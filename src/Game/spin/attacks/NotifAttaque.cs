/*
 * Shows a banner for each waiting attack, one at a time, and keeps a single instance alive across
 * scenes. AfficheNotifAttaque takes the next attack unless one is in progress, and ShowNext loads
 * its photo and name. When both have arrived the banner slides in, holds, slides out and asks for
 * the next attack, until none is left. The static flag NotifEnCours guards this loop and has to be
 * lowered before the next attack can be taken.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>The banner that tells of attacks on the player's boat, one after another, over any screen.</summary>
public sealed class NotifAttaque : Component
{
    private const float HiddenY = -6;
    private const float ShownY = -3.8f;
    private const float SlideSeconds = 0.2f;
    private const float HoldSeconds = 3.5f;

    private static NotifAttaque? instance;

    private readonly PlayerPhoto photo = new(0.9f);
    private readonly Node trMoving;
    private readonly SpriteView srPirate;
    private readonly Label texte_notif;
    private bool ImageLoaded;
    private bool NomLoaded;

    public NotifAttaque() =>
        this.OnLayer(Layers.SurPopUp, 200)
            .With(
                trMoving = Group(
                        Kit.NavyPanel(6, 1.6f),
                        photo.At(-2.2f, 0),
                        texte_notif = Kit.LightBody(3.2f, 1, 28),
                        srPirate = Kit.Icon(null, 1.05f).At(2.2f, 0)
                    )
                    .At(0, HiddenY)
            );

    public static bool HasInstance => instance != null;

    /// <summary>True from taking an attack until its banner has slid out.</summary>
    public static bool NotifEnCours { get; private set; }
    public static HistoAttaque? Joueur { get; private set; }

    public static void AfficheNotifAttaque()
    {
        if (!NotifEnCours)
            instance?.ShowNext();
    }

    /// <summary>
    /// Fits a width of 6.1, a little more than the panel's 6.
    /// </summary>
    public static void OnResize() => instance?.Node.SetScale(ResolutionUtils.FitScale(6.1f));

    public static void ForceHide()
    {
        if (instance == null)
            return;
        instance.trMoving.KillTweens();
        instance.trMoving.Y = HiddenY;
        // The tween that would have led to lowering the flag was just killed, so it is lowered
        // here; otherwise no later attack could be shown. The next banner waits for another call
        // to AfficheNotifAttaque.
        NotifEnCours = false;
    }

    protected override void OnCreate()
    {
        // A second banner destroys itself and leaves the first in charge.
        if (HasInstance)
        {
            Node.Destroy();
            return;
        }
        (instance, NotifEnCours) = (this, false);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        // The check matters for a rejected second banner: its destruction must not clear the
        // instance that is still in use.
        if (instance == this)
            (instance, NotifEnCours) = (null, false);
    }

    private void ShowNext()
    {
        ImageLoaded = NomLoaded = false;
        photo.Clear();
        OnResize();
        Joueur = ModelHistoAttaque.GetNextNotification();
        // With no attack waiting, NotifEnCours stays false, so a later call can try again.
        if (Joueur is not { } attack)
            return;
        NotifEnCours = true;
        photo.Load(attack, name => SetNom(attack, name), _ => SetImage(attack));
    }

    private void SetImage(HistoAttaque attack)
    {
        ImageLoaded = true;
        srPirate.Sprite = attack.or_perdu < 0 ? CrewIcons.Shield : CrewIcons.Of(attack.no_pirate);
        AfficheNotifIfLoaded();
    }

    private void SetNom(HistoAttaque attack, string nomAttaquant)
    {
        NomLoaded = true;
        // The name is inserted last, so a name that happens to contain {valeur} is not altered by
        // the other replacement.
        texte_notif.Text = ModelTexte
            .GetTexte(attack.or_perdu < 0 ? 657 : 656)
            .Replace("{valeur}", attack.or_perdu.ToSpacedString())
            .Replace("{user}", RichText.Literal(nomAttaquant));
        AfficheNotifIfLoaded();
    }

    private void AfficheNotifIfLoaded()
    {
        // The picture and the name may come in either order; whichever comes second starts the
        // slide.
        if (!ImageLoaded || !NomLoaded)
            return;
        // A callback that comes again finds both flags still up and restarts the slide, so the
        // running one must stop first.
        trMoving.KillTweens();
        trMoving.MoveYTo(ShownY, SlideSeconds).Ease(OutBack).Then(Leave);
    }

    private void Leave() =>
        trMoving
            .MoveYTo(HiddenY, SlideSeconds)
            .Ease(InBack)
            .After(HoldSeconds)
            .Then(() =>
            {
                // The record may load again for the log book, which must not bring its banner back.
                photo.Clear();
                // Lowered before the call below, which would otherwise do nothing.
                NotifEnCours = false;
                AfficheNotifAttaque();
            });
}
