/*
 * Offers a list of players in three forms, chosen by the type of Datas: friends to attack,
 * attackers for revenge, or friends to manage. InitialiserPopup sets the title and fills the rows,
 * and each Init method ends with Present, which lays them out. Picking a player calls back through
 * Datas and closes the pop-up. Deleting or inviting a friend goes through a request instead, after
 * which the managed list is built again.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Spin;

/// <summary>A list of players: friends to attack, attackers to take revenge on, or friends to invite and remove.</summary>
[Template("Popups/PopUpChoixAttaque")]
public sealed partial class PopUpChoixAttaque : Abs_PopUp
{
    private const string DeleteOverlay = "delete_ami";
    private const string InviteOverlay = "invite_ami";

    private readonly List<ItemChoixAttaque> Items = [];
    /// <summary>
    /// Made once for the managed list and kept when the rows are rebuilt, so it is not part of
    /// Items.
    /// </summary>
    private EchangesJetonsItemInvite? itemInvite;

    public enum TypeListe
    {
        MANAGE_FRIENDS,
        ATTACK_FRIENDS,
        REVENGE,
    }

    public TypeListe TypeDeListe { get; private set; }

    /// <summary>
    /// Worked out from Datas at each use, so it is null for the managed list and after Datas has
    /// been cleared.
    /// </summary>
    private CustomEvent? CloseRequest =>
        (Datas as Data_ChoixAttaqueAmi)?.CloseMe ?? (Datas as Data_ChoixAttaqueRevanche)?.CloseMe;

    public override bool InitialiserPopup()
    {
        switch (Datas)
        {
            case Data_ChoixAttaqueAmi friends:
                Entitle(BandeauBleu, "FXBleuFNB", 624);
                InitListeAmis(friends);
                break;
            case Data_ChoixAttaqueRevanche revenge:
                Entitle(BandeauRouge, "FXRougeNB", 623);
                InitListeRevanche(revenge);
                break;
            case Data_ManageFriends:
                Entitle(BandeauBleu, "FXBleuFNB", 1012);
                InitListeManage();
                break;
            // Null or an unknown kind of data stops here, before a listener is attached.
            default:
                return false;
        }
        CloseRequest?.AddListener(CloseMe);
        Accept(PopUpManager.typePopUps.ChoixAttaque);
        BoutonClose.action = CloseMe;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f);

    public override void CloseMe()
    {
        base.CloseMe();
        // Must come before Datas is cleared, because CloseRequest finds the event through Datas. A
        // later signal from the same data then no longer reaches this pop-up.
        CloseRequest?.RemoveListener(CloseMe);
        Datas = null;
    }

    private void Entitle(Sprite ribbon, string material, int title) =>
        (BandeauTitre.Sprite, Titre.Text) = (ribbon, $"<material=BubCyrilic SDF {material}>{GetTexte(title)}");

    private void InitListeAmis(Data_ChoixAttaqueAmi dataAmi)
    {
        ResetListe();
        AddRandomTarget(dataAmi.JoueurRandom);
        foreach (ModelAmi friend in ModelAmis.liste_amis_externes)
            AddRow().SetDatasAmi(friend.ugc_id, AmiSelect);
        TexteListeVide.Text = GetTexte(149);
        // Looks at the number of friends, not of rows, so the notice can appear together with a
        // random target.
        TexteListeVide.SetActive(ModelAmis.liste_amis_externes.Count == 0);
        Present(TypeListe.ATTACK_FRIENDS);
    }

    private void InitListeRevanche(Data_ChoixAttaqueRevanche dataRevanche)
    {
        ResetListe();
        AddRandomTarget(dataRevanche.JoueurRandom);
        IEnumerable<HistoAttaque> received = ModelHistoAttaque.Attaques.Where(attack =>
            attack.type == TypeAttaque.RECUE
        );
        // One row per attacker, however often he attacked. Taking the first record as the latest
        // relies on the order of Attaques.
        foreach (IGrouping<int, HistoAttaque> attacks in received.GroupBy(attack => attack.atk_no_joueur))
        {
            HistoAttaque latest = attacks.First();
            // The lowest count of the group decides whether revenge is still open: counts of 2, 0
            // and 1 give 0. The value is written into the log's own record, not into a copy.
            latest.nb_vengeance = attacks.Min(attack => attack.nb_vengeance);
            AddRow().SetDatasRevanche(latest, JoueurSelect, isRandom: false);
        }
        Present(TypeListe.REVENGE);
    }

    private void InitListeManage()
    {
        ResetListe();
        (TexteAmisInternes.Text, TexteAmisFB.Text) = (GetTexte(1297), GetTexte(1298));
        // The null callback marks the player's own friends; those from other games get InviteAmi,
        // which puts them under the second heading.
        foreach (ModelAmi friend in ModelAmis.liste_amis_externes)
            AddRow().SetDatasManageAmi(friend.ugc_id, DeleteAmi, null);
        foreach (ModelAmi friend in ModelAmis.liste_amis_autre_jeux)
            AddRow().SetDatasManageAmi(friend.ugc_id, DeleteAmi, InviteAmi);
        itemInvite ??= ParentListe.Add(
            new EchangesJetonsItemInvite(EchangesJetonsItemInvite.TypeItemInvite.GESTION_AMIS)
        );
        Present(TypeListe.MANAGE_FRIENDS);
    }

    private void ResetListe()
    {
        // Takes away the rows alone; the headings and the invite panel under the same parent
        // remain.
        Items.ForEach(row => row.Node.Destroy());
        Items.Clear();
    }

    private ItemChoixAttaque AddRow()
    {
        Items.Add(ParentListe.Add(new ItemChoixAttaque()));
        return Items[^1];
    }

    private void AddRandomTarget(HistoAttaque? target)
    {
        if (target != null)
            AddRow().SetDatasRevanche(target, JoueurSelect, isRandom: true);
    }

    private void AmiSelect(int ugc_id)
    {
        (Datas as Data_ChoixAttaqueAmi)?.OnSelect?.Invoke(ugc_id);
        CloseMe();
    }

    /// <summary>
    /// Serves attackers and the random target of both lists. Datas is of one kind, so one of the
    /// two casts gives null and that line does nothing.
    /// </summary>
    private void JoueurSelect(HistoAttaque joueur)
    {
        (Datas as Data_ChoixAttaqueRevanche)?.OnSelect?.Invoke(joueur);
        (Datas as Data_ChoixAttaqueAmi)?.OnSelectRandom?.Invoke(joueur);
        CloseMe();
    }

    private void DeleteAmi(int ugc_id_ami)
    {
        ScreenLoader.ShowOverlay(DeleteOverlay);
        ActionsSpin.DeleteFriend(ugc_id_ami, () => ReinitListeManage(DeleteOverlay));
    }

    private void InviteAmi(int ugc_id_ami)
    {
        // Someone without social info, or whose last connection is too long ago, is not invited
        // through the game's own request; the platform's invitation opens instead and the list
        // stays as it is.
        if (
            ModelProfilSocial.GetInfoAmi(ugc_id_ami) is not { } friend
            || ModelPrincipal.GetTempsPasseFrom(friend.LastConnectAnyJeu)
                >= ModelProfilSocial.LAST_CONNECT_MAX_INVITE_CROSS_GAME
        )
        {
            ComportementsPlateforme.InviterUnAmi();
            return;
        }
        ScreenLoader.ShowOverlay(InviteOverlay);
        new PHP_UGC_InviteAmi { ugc_id_ami = ugc_id_ami }.Send(() => ReinitListeManage(InviteOverlay));
    }

    private void ReinitListeManage(string overlay)
    {
        // The reply may come after the pop-up has gone. The rows are then left alone, but the
        // overlay must still be taken down.
        if (IsAlive)
            InitListeManage();
        ScreenLoader.HideOverlay(overlay);
    }
}
