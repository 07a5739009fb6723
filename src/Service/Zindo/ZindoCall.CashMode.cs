/*
 * Runs the cash mode, whose code is drawn anew with each start of a level. Starting hands out that
 * code, and stopping with the same code pays for the chests and uses it up.
 */
namespace MarvoZindo.Service.Zindo;

internal sealed partial class ZindoCall
{
    private const int ChestCount = 3;
    private const string WrongCode = "code_invalide";

    public Reply StartCashMode() =>
        state.CashCode > 0
            ? new()
            {
                ["mode_pirate_codesecu"] = state.CashCode,
                ["mode_pirate_montant_coffre"] = economy.CentsPerChest,
            }
            : Reply.Refused(WrongCode);

    public Reply StopCashMode()
    {
        if (state.CashCode <= 0 || call.Fields.Int("codesecu") != state.CashCode)
            return Reply.Refused(WrongCode);

        // The count comes from the client, so it is held to what one round can pay: 5 claimed
        // chests count as 3.
        int cents = Math.Clamp(call.Fields.Int("coffres_casses"), 0, ChestCount) * economy.CentsPerChest;
        state.CashCode = 0;
        state.CashModesPlayed++;
        call.Wallet.Add(Currency.Cents, cents);
        return new() { ["gain_tirelire"] = cents, ["tirelire"] = call.Wallet.Cents };
    }
}
