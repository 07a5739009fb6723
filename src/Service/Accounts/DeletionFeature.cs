namespace MarvoZindo.Service.Accounts;

/// <summary>Erases an account at its owner's request.</summary>
public sealed class DeletionFeature : Feature
{
    public override void Declare(Routes routes) => routes.On(Api.Social, 2, Delete);

    private static Reply Delete(Call call)
    {
        call.Player.Deleted = true;
        return [];
    }
}
