using fennorak.modules.iap;
using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
public sealed class StoreDialog(IStoreListing product, Sprite icon) : ServiceDialog
{
    // The game grants nothing for an answer that comes after its own time-out, so the dialog gives up first.
    private readonly float patience = Settings.Get<IAPSettings>().PurchaseTimeout * 0.75f;

    public Button Confirm { get; private set; } = null!;

    protected override Button Build(UiRect screen)
    {
        var panel = screen.PopUp(GameTexts.Store_Title, 960, 680, Palette.Teal);
        var goods = panel.Well().Across(Align.Top, 220, -100, 56);
        goods.Icon(icon, 180).At(Align.Left, 32);
        goods.Text(product.Title, 52).Aligned(Align.Left).Stretched(240, 24, 32, 110);
        goods.Text(product.PriceText, 56).Aligned(Align.Left).Tinted(Palette.Yellow).Stretched(240, 110, 32, 24);
        panel.Paragraph(GameTexts.Store_No_Charge, 36).Across(Align.Bottom, 150, 180, 56);

        Confirm = panel.Button(GameTexts.Store_Confirm, Palette.Green).Sized(380, 112).At(Align.Bottom, 210, 48);
        Confirm.Clicked += () => Answer(true);
        return panel.Button(LK.UI_Cancel, Palette.Red).Sized(380, 112).At(Align.Bottom, -210, 48);
    }

    protected override void EachFrame()
    {
        base.EachFrame();
        if (SecondsOpen > patience)
            Answer(false);
    }
}
