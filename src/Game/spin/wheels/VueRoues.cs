/*
 * Shows the reward wheels in turn and leads the player from each to the next. CreerRoueActu builds
 * the wheel and chooses the buttons from ModelRoue; LancerSpin, reached directly or through a
 * video, locks the screen and hands over to the wheel, which answers in LancerSpinResult. Success
 * slides in the next wheel through AfficheNextRoue, and failure unlocks this one. The lock is made
 * of ReadyToPlay and the buttons' colliders, released apart: AllowPlay frees the first,
 * AfficheBoutonSpin the second.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Spin;

/// <summary>The screen of the reward wheels: each is spun once, and gives way to a richer one.</summary>
[Template("Scenes/Roues")]
public sealed partial class VueRoues : Abs_vue
{
    private const float OffScreen = 10;
    private const float SlideSeconds = 0.5f;
    private const string RumLettering = "<material=BubCyrilic SDF Boutique_Rhum>";

    /// <summary>
    /// Holds -1 until OnStart. It trails ModelRoue.RoueActu while a new wheel slides in, and
    /// MajCompteur takes its value as the wheel in place.
    /// </summary>
    private int NumRoueActu = -1;
    private bool HasTuto;

    public static VueRoues? Instance { get; private set; }

    public Roue? RoueActu { get; private set; }

    /// <summary>False from the click on a spin until its result has been handled.</summary>
    public bool ReadyToPlay { get; private set; }

    private BoutonSprite[] SpinButtons => [boutonSpin, BoutonSpinAlt, BoutonSpinAds];

    public static BoutonSprite? GetBoutonClose() => Instance?.boutonClose;

    public static void BraveoCEstFini()
    {
        VueBoutiqueGems.CloseHUD();
        FilleBravo.AfficheFilleBravo(Instance, GetTexte(1111), GetTexte(1095), GetTexte(1112), ChangeSceneMap);
    }

    public override void OnViewAwake() => Instance = this;

    public override void StartVue()
    {
        AfficheHUD();
        MajCompteur();
        if (!ModelRoue.Tuto)
            return;
        HasTuto = true;
        TutoDoigt.AfficheDoigt(boutonSpin, cliquables: [boutonSpin]);
    }

    public override void OnPopupHide() => AfficheHUD();

    public override void UpdateVueApresAchat() => AfficheHUD();

    public override bool OnResize()
    {
        GestionScale();
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CreerRoueActu(init: true);
        if (RoueActu != null && ModelRoue.RoueTirable)
            AfficheBoutonSpin(anim: false);
        NumRoueActu = ModelRoue.RoueActu;
        boutonSpin.action = BoutonSpinAlt.action = () => LancerSpin(fromAds: false);
        BoutonSpinAds.action = TirageRoueAds;
        boutonClose.action = CloseView;
        GroupeBouton.SetActive(true);
    }

    protected override void OnDestroy()
    {
        // A pending timer would otherwise fire after the screen has gone.
        SetTimeout.Remove(BraveoCEstFini);
        SetTimeout.Remove(SendReinitRoue);
        if (Instance == this)
            Instance = null;
    }

    private void CloseView()
    {
        // Leaving is refused during a spin, unless no wheel is left to wait for.
        if (ReadyToPlay || RoueActu == null)
            ChangeSceneBack();
    }

    private void CreerRoueActu(bool init)
    {
        // There are three cases: a wheel that can be spun; none when the screen opens, which shows
        // wheel 0 in grey; none after a spin, which leaves RoueActu null and brings the closing
        // message after 0.2 seconds.
        bool spinnable = ModelRoue.RoueTirable;
        bool onHold = !spinnable && init;
        bool video = spinnable && ModelAds.MustAfficheAdsRoue;
        RoueActu = null;
        if (spinnable)
            AddWheel(ModelRoue.RoueActu, ModelRoue.GainsRoue, init ? 0 : OffScreen);
        else if (onHold)
            AddWheel(0, ParamsRoues.GetGainsRoue(0), 0);
        else
            SetTimeout.Add(BraveoCEstFini, 0.2f);

        string price = "<sprite=1>\u2009" + ModelRoue.CoutTirage.ToSpacedString();
        TxtBoutonSpin.Text = ModelRoue.CoutTirage <= 0 ? RumLettering + GetTexte(1097) : price;
        boutonSpin.SetActive(spinnable && !video);
        GroupeBoutonSpinDouble.SetActive(video);
        GroupeBoutonInnactif.SetActive(onHold);
        TxtCountDown.SetActive(spinnable || onHold);
        TxtCountDown.Wrap = onHold;
        TxtCountDown.Scaled(onHold ? 1.7f : 1).Node.LocalPosition = onHold
            ? new(0.35f, -0.04f, 0)
            : new(-0.018f, -0.84f, 0);
        if (video)
        {
            bool vip = ModelPrincipal.IsVIPVideoRewarded;
            BoutonSpinAds_VIP.SetActive(vip);
            BoutonSpinAds_Normal.SetActive(!vip);
            TxtBoutonSpinAlt.Text = price;
            TxtBoutonSpinAds.Text = RumLettering + GetTexte(1433) + (vip ? "" : "<br>" + GetTexte(1439));
            AlignAdLabel(vip);
        }
        AllowPlay();
        GestionScale();

        void AddWheel(int number, List<int> gains, float x)
        {
            RoueActu = ParentRoues.Add(new Roue(WheelDressing.Of(number)).At(x, 0));
            RoueActu.SetDatas(number, gains, grayScale: onHold);
        }
    }

    private void AllowPlay()
    {
        ReadyToPlay = true;
        VueBoutiqueGems.EnableHUDBoutons();
    }

    /// <summary>
    /// After a spin the colliders are off. With anim they come back when the row has slid into
    /// place, so that a moving button takes no tap.
    /// </summary>
    private void AfficheBoutonSpin(bool anim)
    {
        boutonSpin.Recolour(WheelDressing.Of(ModelRoue.RoueActu).Button);
        boutonSpin.SetBaseScale(SpinButtonScale);
        GroupeBouton.KillTweens();
        GroupeBouton.SetScale(1);
        GroupeBouton.LocalX = anim ? OffScreen : 0;
        if (anim)
            GroupeBouton.LocalMoveXTo(0, SlideSeconds).Then(EnableButtons);
        else
            EnableButtons();

        void EnableButtons() => Array.ForEach(SpinButtons, button => button.EnableCollider());
    }

    private void LancerSpin(bool fromAds)
    {
        // Checked here as well because a video's answer can come long after the click.
        if (!ReadyToPlay || !ModelRoue.RoueTirable)
            return;
        if (HasTuto)
        {
            HasTuto = false;
            TutoDoigt.HideDoigt();
            BoutonSprite.ClearAutoriseClic();
        }
        // Locked before the wheel is called, because LancerLaRoue answers false before it returns
        // when gems are short; locking afterwards would undo the unlocking done in
        // LancerSpinResult.
        ReadyToPlay = false;
        Array.ForEach(SpinButtons, button => button.DisableCollider());
        VueBoutiqueGems.DisableHUDBoutons();
        RoueActu?.LancerLaRoue(LancerSpinResult, fromAds);
    }

    private void LancerSpinResult(bool ok)
    {
        if (ok)
        {
            AfficheNextRoue();
            return;
        }
        PasAssezGems(ModelRoue.CoutTirage);
        AllowPlay();
        AfficheBoutonSpin(anim: false);
    }

    private void AfficheNextRoue()
    {
        if (Instance != this)
            return;
        // CreerRoueActu replaces RoueActu, so the outgoing wheel is kept in a local that the end
        // of its slide can still destroy.
        Roue? previous = RoueActu;
        CreerRoueActu(init: false);
        previous?.LocalMoveXTo(-OffScreen, SlideSeconds).Then(() => previous.Node.Destroy());
        // With no wheel there is no slide to wait for, so the arrival is handled at once.
        if (RoueActu == null)
        {
            Arrive();
            return;
        }
        SFXManager.PlayFX(SFXManager.CommonSFX.ApparitionPopup);
        AfficheBoutonSpin(anim: true);
        RoueActu.LocalMoveXTo(0, SlideSeconds).Then(Arrive);

        void Arrive()
        {
            NumRoueActu = ModelRoue.RoueActu;
            AllowPlay();
        }
    }

    private void TirageRoueAds()
    {
        if (ModelPrincipal.IsVIPVideoRewarded)
        {
            TirageRoueAdsComplete(true);
            return;
        }
        VueBoutiqueGems.CloseHUD();
        ModelAds.ShowRewardedRoues(TirageRoueAdsComplete);
    }

    /// <summary>
    /// The next video is preloaded even if the screen has closed meanwhile, and on a live screen
    /// the HUD comes back whatever the outcome.
    /// </summary>
    private void TirageRoueAdsComplete(bool success)
    {
        ModelAds.PreloadAdRoues();
        if (!IsAlive)
            return;
        VueBoutiqueGems.AfficheHUD(extended: false, delay: 0.5f);
        if (success)
            LancerSpin(fromAds: true);
        else
            PopupArt.ExplainMissedVideo(InfobulleAds);
    }

    private void AfficheHUD()
    {
        if (!ModelRoue.RoueTirable)
            return;
        VueBoutiqueGems.AfficheHUD(extended: false, AfficheHUD);
        // Keeps the HUD's buttons locked when it is reopened during a spin.
        if (!ReadyToPlay)
            VueBoutiqueGems.DisableHUDBoutons();
    }

    /// <summary>
    /// One line sits on its capitals' middle, as every label does; the two lines of a player who must watch the video
    /// are centred on their ink instead, which descenders and accents make uneven.
    /// </summary>
    private void AlignAdLabel(bool vip)
    {
        Label label = TxtBoutonSpinAds;
        // Stays null when no character is visible, and the label then keeps its usual height.
        Rect? ink = null;
        foreach (ref readonly TextCharacter character in label.Characters)
        {
            if (character.IsVisible)
                ink = ink?.Union(character.Quad.Bounds) ?? character.Quad.Bounds;
        }
        // With the area's centre at 0 and the ink's at -0.1 the offset is 0.1, and at scale 1 the
        // label goes from 0.05 to 0.15.
        float offset = !vip && ink is { } drawn ? label.Area.Center.Y - drawn.Center.Y : 0;
        label.Node.LocalY = AdLabelY + offset * label.Node.Scale.Y;
    }

    private void GestionScale()
    {
        float drop = ResolutionUtils.SpriteSafeZoneTop > 0 ? 0.5f : 0.75f;
        // Brought back on each layout, since Roue.GestionScale may have moved the button into a
        // wheel's banner. Left there, it would go with that wheel when the next one replaces it.
        boutonClose.Node.SetParent(Header, keepWorldPose: false);
        boutonClose.Scaled(CloseScale).SetBaseScale(CloseScale);
        boutonClose.Node.Position = new(
            ResolutionUtils.SpriteViewWidth / 2 - 0.5f,
            ResolutionUtils.SpriteTopSafe - drop,
            0
        );
        // Comes last, so that a narrow banner can still take the button that has just been placed
        // in the corner.
        RoueActu?.GestionScale();
    }
}
