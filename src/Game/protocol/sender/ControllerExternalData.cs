using static MarvoZindo.Game.Protocol.ParamServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>The only way to the web service: queues the requests and sends them one at a time.</summary>
public sealed partial class ControllerExternalData : Component
{
    private const int IdLength = 16;

    private static readonly Queue<PHP_Base> _queue = [];
    private static readonly Queue<PHP_Ads_VideoInfos> InfosVideoWaiting = [];

    private static PHP_Base? _actionActu;

    // Outlives _actionActu after a failure, so that nothing more is sent until the reset.
    private static bool _actionEnCours;
    private static string _xml_id = "";

    // The id of the last accepted request: the key of the next enciphered one.
    private static string _old_xml_id = "";
    private static int _nbActions;

    public static IReadOnlyList<ActionsServeur> CryptedActions { get; } =
    [ActionsServeur.ZINDO, ActionsServeur.PECHE, ActionsServeur.SPIN];

    public static ControllerExternalData Instance =>
        field is { IsAlive: true } ? field : field = MonoInstance.Get<ControllerExternalData>();

    public static bool LoginReady { get; set; }

    /// <summary>While set, no frame may follow, so sending blocks until the queue is empty.</summary>
    public static bool IsAppPaused { get; set; }

    public static bool IsDeco
    {
        get;
        set
        {
            field = value;
            if (value)
                Clear();
        }
    }

    /// <summary>Device time at which the current attempt was posted.</summary>
    public static int LastActionTimeStart { get; set; }

    /// <summary>Device time of the last accepted reply.</summary>
    public static int LastActionTime { get; set; }

    public static bool IsIdle => !_actionEnCours && _queue.Count == 0;

    private static bool IsPlayerKnown => ModelJoueur.IDJoueur > 0;
    private static bool HasAdReportToSend => LoginReady && InfosVideoWaiting.Count > 0 && IsPlayerKnown;

    public static void Init() => _ = Instance;

    public static void SendAction(PHP_Base action)
    {
        Hey.LogSTD("[ControllerExternalData] SendAction ", action.num_action, IsDeco, LoginReady);
        bool partOfLogin =
            action.num_action is ActionsServeur.INIT or ActionsServeur.LOGIN or ActionsServeur.SERVICE_GET_TEXTES;
        if (!IsDeco && (LoginReady || partOfLogin))
        {
            _queue.Enqueue(action);
            if (!_actionEnCours)
                _sendNextAction();
            if (IsAppPaused)
                WatchTransfer();
        }
        else if (action is PHP_Ads_VideoInfos report)
        {
            InfosVideoWaiting.Enqueue(report);
        }
    }

    public static void TrySendNextAction()
    {
        if (_queue.Count > 0 || HasAdReportToSend)
            _sendNextAction();
        else
            PrepareRefreshSessionAuto();
    }

    public static void Clear()
    {
        Init();
        MasqueOverlayTimeout();
        StopRefreshSession();
        AbortWebRequest();
        SetTimeout.Remove(_retryAction);
        foreach (var report in _queue.OfType<PHP_Ads_VideoInfos>())
            InfosVideoWaiting.Enqueue(report);
        _queue.Clear();
        FreeSender();
        LoginReady = false;
    }

    public static string GetXML_ID() => _xml_id = Vigenere.GetXMLID(IdLength);

    public static string GetSecureKey(string id) => id.PadLeft(IdLength, '0')[..IdLength];

    public static string GetURL(ActionsServeur num_action)
    {
        string entry = ACTIONS_URLS[(int)num_action];
        return entry.Contains("http", StringComparison.Ordinal) ? entry : URL_BASE + entry;
    }

    protected override void OnUpdate() => WatchTransfer();

    // A level save still on its way holds moves that the player would otherwise have to play again.
    protected override void OnQuit()
    {
        if (!_queue.Prepend(_actionActu).OfType<PHP_Zindo_Sauve>().Any())
            return;
        IsAppPaused = true;
        WatchTransfer();
    }

    private static void _sendNextAction()
    {
        Hey.LogSTD(
            "[ControllerExternalData] _sendNextAction ",
            _actionEnCours,
            IsDeco,
            Clock.RealTime,
            ModelPrincipal.game_id
        );
        if (_actionEnCours || IsDeco || (_queue.Count == 0 && !HasAdReportToSend))
            return;

        var request = _queue.Count > 0 ? _queue.Dequeue() : InfosVideoWaiting.Dequeue();
        if (request is PHP_Ads_VideoInfos report && !IsPlayerKnown)
        {
            InfosVideoWaiting.Enqueue(report);
            return;
        }

        _actionActu = request;
        _actionEnCours = true;
        request.xml_id = GetXML_ID();
        request.lid = _nbActions++;
        request.uid = ModelPrincipal.game_id;
        nb_retry = 0;
        debut = Clock.RealTime;
        DoSendAction(request);
    }

    private static void FreeSender()
    {
        _actionActu = null;
        _actionEnCours = false;
        nb_retry = 0;
    }
}
