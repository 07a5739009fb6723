namespace MarvoZindo.Game.App;

// TODO
public partial class ControllerChargement
{
    public static bool ChangeLangue(string langue, bool force, bool saveOnServer) => false;
}
