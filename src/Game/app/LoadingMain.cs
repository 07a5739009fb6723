/*
 * Offers a static logo call whose body is empty, so it changes nothing.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class LoadingMain
{
    public static void MajLogo() { }
}
