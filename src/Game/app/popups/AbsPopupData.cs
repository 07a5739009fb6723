namespace MarvoZindo.Game.App;

// TODO
public abstract class AbsPopupData
{
    public Action? OnClose { get; set; }
}
