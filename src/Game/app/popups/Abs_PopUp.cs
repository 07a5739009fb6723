namespace MarvoZindo.Game.App;

/// <summary>
/// The base of the queued popups: made off screen, it accepts or refuses its record, slides in from the right and out
/// to the left, and runs its close action once. Lay its content out under <see cref="ParentPopUp"/>.
/// </summary>
public abstract class Abs_PopUp : Component
{
    protected const float OffScreen = 10;
    private const int CoverMilliseconds = 1000;

    protected Abs_PopUp() => ParentPopUp = Node.Add(new Node("Content"));

    public Node ParentPopUp { get; }
    public AbsPopupData? Datas { get; set; }
    public Action? OnClose { get; set; }
    public bool CloseWithOverlay { get; protected set; }
    public bool FullScreenPopup { get; protected set; }
    public bool isInit { get; protected set; }
    public bool IsActive { get; private set; }
    public bool IsAwake { get; private set; }
    public PopUpManager.typePopUps TypeDePopup => type;
    public bool isShown => PopUpManager.HasPopup && PopUpManager.PopupActu == this;

    protected PopUpManager.typePopUps type { get; set; }
    protected SFXManager.CommonSFX sfxApparition { get; set; } = SFXManager.CommonSFX.ApparitionPopup;
    protected Vector3 basePosition { get; set; } = new(OffScreen, 1, 0);

    private bool closing;
    private bool leftForShop;

    public virtual void CloseMe()
    {
        if (!isInit || !IsAwake)
            return;
        closing = true;
        FullScreenPopup = false;
        GameController.ShowVue();
        this.KillTweens();
        this.MoveXTo(-OffScreen, 0.35f).Ease(InBack).Then(PopupClosed);
    }

    public virtual void PopupClosed()
    {
        Hey.LogSTD("[AbsPopup] PopupClosed", this);
        PopUpManager.EnleverPopUp(this);
        ParentPopUp.SetActive(false);
        IsActive = false;
        Node.LocalPosition = basePosition;

        Action? onClose = OnClose;
        OnClose = null;
        onClose?.Invoke();
    }

    public virtual bool AfficherLePopup() => Datas != null && InitialiserPopup();

    /// <summary>An override checks its record, calls <see cref="Accept"/>, fills itself in and ends with this.</summary>
    public virtual bool InitialiserPopup()
    {
        if (Datas == null)
            return false;
        GestionScale();
        if (Datas.SFXAffichagePopup != SFXManager.CommonSFX.Undefined)
            sfxApparition = Datas.SFXAffichagePopup;
        (OnClose, CloseWithOverlay, FullScreenPopup) = (Datas.OnClose, Datas.CloseWithOverlay, Datas.FullScreenPopup);
        if (Datas.AfficherOnInit)
            DoAfficherPopup();
        return true;
    }

    /// <summary>Runs when the popup has slid in.</summary>
    public virtual void PopupOK() => HideViewOnceCovered().Forget();

    /// <summary>Fits the layout to the screen.</summary>
    public virtual void GestionScale() { }

    /// <summary>Redraws from the models.</summary>
    public virtual void UpdatePopup() { }

    public void DoAfficherPopup()
    {
        Hey.LogSTD("[AbsPopup] DoAfficherPopup", this);
        if (Datas is { AfficherParticules: true })
            PopUpManager.DisplayParticles();
        if (Datas is { AfficherCompteurGem: true })
            PopUpManager.DisplayGemDispo(true, BackFromShop, LeaveForShop);
        if (Datas is { AfficherCompteurRhum: true })
            PopUpManager.DisplayRhumDispo(true, BackFromShop, LeaveForShop);
        if (Datas is { OnTopOfAll: true })
            PopUpManager.OnTopOfAll();

        ActiveParent();
        this.KillTweens();
        this.MoveXTo(0, 0.3f).Ease(OutBack, overshoot: 1).After(0.3f).Then(PopupOK);
        SFXManager.PlayFX(sfxApparition);
    }

    public void ActiveParent()
    {
        ParentPopUp.SetActive(true);
        IsActive = true;
    }

    /// <summary>Queues the same record again, as when the shop that was opened from this popup closes.</summary>
    public void reaffiche()
    {
        if (isInit && !isShown && Datas != null)
            PopUpManager.AffichePopup(Datas, prioritaire: true, forceAffichage: type == PopUpManager.typePopUps.CGU);
    }

    // The header stays while the popup slides out. Its shop button, pressed once the player has answered the popup,
    // opens the shop alone: the popup does not come back when the shop closes.
    private void LeaveForShop()
    {
        if (closing)
            return;
        leftForShop = true;
        CloseMe();
    }

    private void BackFromShop()
    {
        if (leftForShop)
            reaffiche();
    }

    /// <summary>Runs a callback and forgets it, so that a second tap while the popup slides out does nothing.</summary>
    protected static void RunOnce(ref Action? callback)
    {
        (Action? once, callback) = (callback, null);
        once?.Invoke();
    }

    protected override void OnCreate()
    {
        ParentPopUp.SetActive(false);
        Node.LocalPosition = basePosition;
        IsAwake = true;
    }

    protected override void OnDestroy() => IsAwake = false;

    /// <summary>Takes the record: sets the type and waits off screen, at its rest height unless given another.</summary>
    protected void Accept(PopUpManager.typePopUps kind, float? y = null)
    {
        (type, isInit) = (kind, true);
        Node.LocalPosition = basePosition with { Y = y ?? basePosition.Y };
    }

    /// <summary>The usual <see cref="GestionScale"/>: shrinks a popup laid out for that width to fit the view.</summary>
    protected void FitWidth(float width, float cap = 1) =>
        Node.SetScale(ResolutionUtils.FitScale(width, cap) * ResolutionUtils.PopupScale);

    /// <summary>For a button that leads elsewhere: the opener's close action is for dismissals only.</summary>
    protected void CloseWithoutCallback()
    {
        OnClose = null;
        CloseMe();
    }

    private async Task HideViewOnceCovered()
    {
        if (!FullScreenPopup)
            return;
        await AsyncUtils.Delay(CoverMilliseconds);
        if (FullScreenPopup && IsAlive)
            GameController.HideVue();
    }
}
