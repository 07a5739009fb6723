namespace MarvoZindo.Game.App;

/// <summary>The base of every screen, and the ways from one screen to another.</summary>
public abstract partial class Abs_vue : Component
{
    /// <summary>False from a view's creation until it has started.</summary>
    public static bool ReadyToShowPopups { get; set; }

    /// <summary>Tells the flows that wait for a free screen that the game was reset meanwhile.</summary>
    public static bool WasReset { get; set; }

    /// <summary>Set by a screen that was asked to listen to links before it was ready to.</summary>
    public static bool HandleDeeplinkWaiting { get; set; }

    public bool StartedOK { get; protected set; }
    public bool LoadingDone { get; protected set; }

    /// <summary>How far <see cref="PrepareVue"/> has come, from 0 to 1.</summary>
    public float LoadingProgress { get; protected set; }

    /// <summary>What is hidden while something covers the whole screen.</summary>
    public Node ParentVue
    {
        get => field ?? Node;
        protected set;
    }

    /// <summary>Objects that only serve to run the scene on its own, with no controller.</summary>
    protected Node[] DEBUG_ELEMENTS { get; set; } = [];

    public static void OnReset() => WasReset = true;

    public void HideVue() => ParentVue.SetActive(false);

    public void ShowVue() => ParentVue.SetActive(true);

    public virtual void OnBeforeExit() { }

    public virtual void OnPopupShow() { }

    public virtual void OnPopupHide() { }

    public virtual void OnViewAwake() { }

    /// <summary>The view is prepared and about to be uncovered.</summary>
    public virtual void StartVue() { }

    public virtual void OnVueStarted()
    {
        ReadyToShowPopups = true;
        if (HandleDeeplinkWaiting)
            HandleDeeplinkWhenReady();
    }

    /// <summary>Stepped once a frame, whatever it yields, until it sets <see cref="LoadingDone"/>.</summary>
    public virtual IEnumerator<Wait> PrepareVue()
    {
        LoadingProgress = 1;
        LoadingDone = true;
        yield break;
    }

    public virtual void UpdateVue() { }

    public virtual void UpdateVueApresAchat() { }

    public virtual void BoutiqueMaj() { }

    public virtual void AterServerCall() { }

    public virtual void MajGOLD() { }

    /// <summary>Lays the view out for a new screen shape. A view that cannot answers false, and the game restarts.</summary>
    public virtual bool OnResize() => false;

    public virtual void SetQuality(int quality) { }

    public virtual void HandleDeeplinkWhenReady() => DeepLinking.StartListening(ComportementLogin.OnDeepLinkReceived);

    protected override void OnCreate()
    {
        if (GameController.Instance != null)
        {
            foreach (Node element in DEBUG_ELEMENTS)
                element.DestroyNow();
            DEBUG_ELEMENTS = [];
        }
        ReadyToShowPopups = false;
        OnViewAwake();
    }

    protected override void OnStart() => StartedOK = true;
}
