using MarvoZindo.Service;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Waits out the start-up, accepting the terms and the consent form, until the first screen is free.</summary>
    public void LogIn()
    {
        // TODO
    }

    /// <summary>Changes scene as the game's own buttons do, and waits until the new screen is free.</summary>
    public void GoTo(Scene scene)
    {
        // TODO
    }

    /// <summary>Edits the service's record of the logged-in player. The client learns of it from its next reply.</summary>
    public void EditPlayer(Action<Player> edit) => Service.Edit(ModelJoueur.IDJoueur, edit);

    public Player ReadPlayer() => Service.Read(ModelJoueur.IDJoueur);

    /// <summary>Shows a popup in place of any other, and waits until it has slid in.</summary>
    public T Open<T>(AbsPopupData request)
        where T : Abs_PopUp
    {
        PopUpManager.AffichePopup(request, prioritaire: true, forceAffichage: true);
        return WaitForPopup<T>();
    }

    public T WaitForPopup<T>(float seconds = 30)
        where T : Abs_PopUp
    {
        WaitFor(
            () => PopUpManager.PopupActu is T { IsActive: true } popup && !popup.IsTweening(),
            seconds,
            typeof(T).Name
        );
        return (T)PopUpManager.PopupActu!;
    }
}
