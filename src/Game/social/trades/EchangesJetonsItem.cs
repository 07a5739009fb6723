/*
 * Binds a friend to a row with one action button, for token exchanges or for choosing a friend.
 * SetDatasJeton picks wording, colour and action from the friend's type, while SetDatasPuzzle
 * offers a plain choice. Both go through BindFriend, which governs when the row itself can be
 * tapped.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A friend in the token list or in the picker. Tapping the row opens their details.</summary>
public sealed class EchangesJetonsItem : PlayerRow
{
    private const int ReceivedText = 640;
    private const int OfferText = 639;
    private const int ServedText = 36;
    private const int SendText = 637;
    private const int SentText = 35;
    private const int ChooseText = 1357;

    private readonly BoutonSprite BoutonItem;
    private readonly SpriteView BoutonI;

    /// <param name="width">A wider row gives the room to its line; the tap area ends before the button.</param>
    public EchangesJetonsItem(float width = Width)
        : base(width) =>
        this.With(
            BoutonItem = Kit.Hotspot(width - 1.8f, 0.9f).At(-0.9f, 0),
            BoutonI = Kit.Icon("AtlasCommon/icon/info", 0.28f).At(0.82f - width / 2, -0.24f).Hidden()
        );

    public void SetDatasJeton(AmiEchangeJeton joueur, Action<int> Send, Action<int> Collect)
    {
        switch (joueur.type)
        {
            case AmiEchangeJeton.ToCollect:
                BindFriend(joueur, ModelTexte.GetTexte(ReceivedText));
                SetButton("CollectTokens", Hue.Orange, CollectText, () => Collect(joueur.ugc_id), "Boutique_Prix_Gold");
                break;
            case AmiEchangeJeton.ToSend:
                BindFriend(joueur, ModelTexte.GetTexte(OfferText));
                SetButton("SendTokens", Hue.Blue, SendText, () => Send(joueur.ugc_id), "BoutonBleu");
                break;
            // Any other type counts as already served: the button is grey and has no action.
            default:
                BindFriend(joueur, ModelTexte.GetTexte(ServedText));
                SetButton("TokensSent", Hue.Grey, SentText, null, "BoutonGris");
                break;
        }
    }

    public void SetDatasPuzzle(ModelAmi joueur, Action<int> Select)
    {
        // The line is the bare name placeholder, with no sentence around it.
        BindFriend(joueur, "{nom}");
        SetButton("ChooseFriend", Hue.Blue, ChooseText, () => Select(joueur.ugc_id), "NomJoueurItem");
    }

    private void BindFriend(ModelAmi joueur, string line)
    {
        // Closes the row until Bind calls back, so a row bound anew is not left open from its
        // previous friend. It has to precede Bind: if the callback ran at once, closing afterwards
        // would undo it.
        SetOpenable(false);
        BoutonItem.action = () => PopUpDetailJoueur.Afficher(joueur.IMG, joueur.NOM, -1, joueur.ugc_id, -1);
        Bind(joueur, line, _ => SetOpenable(true));
    }

    private void SetOpenable(bool openable)
    {
        BoutonI.SetActive(openable);
        BoutonItem.isActive = openable;
    }
}
