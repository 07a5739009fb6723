/*
 * Popup data that carries no more than its popup type, OffreBateau.
 */
namespace MarvoZindo.Game.Menu;

// TODO
public sealed class Data_OffreBateau : AbsPopupData
{
    public Data_OffreBateau()
        : base(PopUpManager.typePopUps.OffreBateau) { }
}
