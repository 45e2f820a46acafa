/*
 * Builds what sells packs outside the shop: two icons for the main screen, their popups, the
 * choice between two timed packs, the store's confirmation sheet and a banner for other windows.
 * The icons open their popups by key through Windows.Show, so icon and popup never refer to each
 * other directly. The popups ask for a purchase through Packs.Purchase and listen to
 * PurchaseSuccess. Prices are left empty here and their labels passed to the components, while
 * pictures and names of known packs are set at once.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Services.Store;
using Pomvale.Game.UI.Offers;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Shop;

/// <summary>The offers outside the shop: icons, popups, the banner, and the store's sheet.</summary>
public static class OfferLayouts
{
    public static Node StarterIcon(GameAssets assets)
    {
        var (root, button) = Icon("StarterIcon", "Offer/Starter_Icon", assets.Packs.Starter.Picture);
        // The chain ends in AddLabel, so time is the label inside the pill and not the pill. The
        // pill fits its width to the text, so it follows the countdown as digits come and go.
        var time = root.AddBox("Timer", Tone.Rose.Pill with { Border = 3, BorderColor = Color.White })
            .At(Anchor.Top, y: 34).Sized(0, 42).Fitted(Axes.Horizontal).Row(padding: Edges.Of(14, 0))
            .AddLabel("TimeLeft", Theme.Number with { Size = 27, Color = Color.White, Wraps = false }).Fitted();
        return root.With(new UIStarterPackInMain
        {
            PackData = assets.Packs.Starter,
            Countdown = new(assets.Packs.Starter, time),
            Button = button,
            UiKey = UIKey.UIStarterPackPopup,
            UiKeyCanvas = CanvasKey.Ads,
            UiShowEvent = assets.Windows.Show,
            PurchaseSuccess = assets.Packs.PurchaseSuccess,
        });
    }

    public static Node NoAdsIcon(GameAssets assets)
    {
        var (root, button) = Icon("NoAdsIcon", "Offer/NoAds_Icon", "no-ads");
        // The packs are picked by the type of their reward, and the spread copies them into a list
        // at once. A pack that joins the catalogue after this icon is built is not in it.
        return root.With(new UINoAdsPackInMain
        {
            NoAdsPacks =
                [.. assets.Packs.Catalogue.IapDataList.Where(pack => pack.Reward is IAPRewardNoAds or IAPRewardManagerPack)],
            Button = button,
            UiKey = UIKey.UINoAdsPackPopup,
            UiKeyCanvas = CanvasKey.Ads,
            UiShowEvent = assets.Windows.Show,
            PurchaseSuccess = assets.Packs.PurchaseSuccess,
        });
    }

    public static Node StarterPopup(GameAssets assets)
    {
        var pack = assets.Packs.Starter;
        // The tuning is looked up by product id and supplies the gem and coin amounts shown below.
        // Both are read while the popup is built, so a later change to the tuning does not reach
        // these cards.
        var (frame, tuning) = (WindowFrame.Popup("StarterPopup", pack.NameTerm, Tone.Rose), assets.Packs.Tuning[pack.ProductId]);
        frame.Body.AddShowpiece(pack.Picture, 360);
        frame.Body.AddText("Pitch", "Offer/Starter_Pitch");
        var contents = frame.Body.AddWell("Contents").AddRow("Amounts");
        AddAmount("gems", tuning.Gems);
        AddAmount("coins", tuning.Money);
        var time = frame.Body.AddTimer(Anchor.Centre);
        // No icon is given for the button; its Amount label is handed on as PriceText for the
        // component to fill.
        var buy = frame.Body.AddPriceButton("Buy", icon: null, Tone.Leaf).Sized(480, Theme.ButtonHeight).Shining();
        return frame.Run(new UIStarterPackPopup
        {
            IapData = pack,
            Countdown = new(pack, time),
            BtnPurchase = buy,
            PriceText = buy.Amount,
            BtnClose = [frame.CloseButton, frame.Backdrop],
            OnPurchaseIap = assets.Packs.Purchase,
            PurchaseSuccess = assets.Packs.PurchaseSuccess,
            OnLockCamera = assets.Camera.Lock,
        });

        // Uses contents from the method around it, so that row has to exist before the first call.
        // The icon's name also names the card.
        void AddAmount(string icon, int amount)
        {
            var card = contents.AddCard(icon).Flexible();
            card.AddIcon(icon, 140);
            // The number is formatted in a callback handed to ShowNumbers, not turned into a fixed
            // text here; the amount itself is captured and does not change.
            card.AddLabel("Amount", Theme.Number with { Size = 52 })
                .ShowNumbers(numbers => NumberConverter.ConvertIntToNumberWithComma(amount, numbers));
        }
    }

    public static Node NoAdsPopup(GameAssets assets)
    {
        var (frame, offer) = (WindowFrame.Popup("NoAdsPopup", "Offer/Timed_Title", Tone.Teal), assets.Packs.TimedNoAds);
        frame.Body.AddShowpiece("packs/removeads", 320);
        var benefits = frame.Body.AddWell("Benefits");
        benefits.AddLine("NoBreaks", "tick", "Offer/NoAds_NoBreaks");
        benefits.AddLine("Rewards", "tick", "Offer/NoAds_Rewards");
        benefits.AddLine("Choice", "daily", "Offer/NoAds_Choice");
        var buy = frame.Body.AddPriceButton("Buy", icon: null, Tone.Leaf).Sized(480, Theme.ButtonHeight).Shining();
        // The button stands for the 30-day pack, but the whole timed offer goes along as well,
        // which also holds the 7-day one.
        return frame.Run(new UINoAdsPackPopup
        {
            IapData = offer.Iap30dayData,
            Offer = offer,
            BtnPurchase = buy,
            PriceText = buy.Amount,
            BtnClose = [frame.CloseButton, frame.Backdrop],
            OnPurchaseIap = assets.Packs.Purchase,
            PurchaseSuccess = assets.Packs.PurchaseSuccess,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node TimedChoice(GameAssets assets)
    {
        var frame = WindowFrame.Popup("TimedChoice", "Offer/Choice_Title", Tone.Teal);
        frame.Body.AddText("Pitch", "Offer/Choice_Pitch");
        var row = frame.Body.AddRow("Choices");
        // Created in this order, the week stands before the month in the row, matching BtnLeft and
        // BtnRight. Swapping the two lines would move the cards but not what the component calls
        // them.
        var left = AddChoice("Week", assets.Packs.TimedNoAds.Iap7dayData, Tone.Teal);
        var right = AddChoice("Month", assets.Packs.TimedNoAds.Iap30dayData, Tone.Amber);
        // Listens to failed purchases as well as successful ones, and is given no Purchase event,
        // unlike the two popups above.
        return frame.Run(new NotificationRemoveAdsPackUI
        {
            RemoveAdsButton = row.Add(new NotificationRemoveAdsButton
            {
                BtnLeft = left,
                BtnRight = right,
                LeftButtonLocalize = left.Caption,
                RightButtonLocalize = right.Caption,
            }),
            CloseButtons = [frame.CloseButton, frame.Backdrop],
            OnPurchaseSuccess = assets.Packs.PurchaseSuccess,
            OnPurchaseFailed = assets.Packs.PurchaseFailed,
            OnLockCamera = assets.Camera.Lock,
        });

        Button AddChoice(string name, IAPData pack, Tone tone)
        {
            var card = row.AddCard($"{name}Card").Flexible();
            card.AddStage(pack.Picture, tone, 250).Sized(0, 290);
            // Starts without a caption term. The caption is passed on as LeftButtonLocalize or
            // RightButtonLocalize, so its text comes from the component.
            var button = card.AddButton(name, "", Tone.Leaf, height: 150).Sized(0, 150);
            button.Caption.Label.Style = Tone.Leaf.Lettering(44);
            return button;
        }
    }

    /// <summary>
    /// The sheet on which a purchase is confirmed or cancelled. Picture, name and price stay empty
    /// because one sheet serves whatever pack is being bought.
    /// </summary>
    public static Node StoreSheet(GameAssets assets)
    {
        var frame = WindowFrame.Popup("PurchaseSheet", "Store/Title", Tone.Sky, closable: false);
        var picture = frame.Body.AddShowpiece(size: 260);
        var name = frame.Body.AddText("Product", style: Theme.Heading);
        var price = frame.Body.AddLabel("Price", Theme.Number with { Color = Theme.SoftInk });
        var note = frame.Body.AddWell("Note").AddLine("Free", "shield", PurchaseSheet.KeptTerm).Text;
        var answers = frame.Body.AddRow("Answers");
        // Made before the initialiser so that it comes ahead of Confirm in the row. The backdrop
        // joins it in BtnCancel, so a tap outside the sheet counts as a cancel although the frame
        // has no close button.
        var cancel = answers.AddButton("Cancel", "Store/Cancel", Tone.Rose, "close").Flexible();
        return frame.Run(new PurchaseSheet
        {
            Picture = picture,
            NameText = name,
            PriceText = price,
            NoteText = note,
            BtnConfirm = answers.AddButton("Confirm", "Store/Confirm", Tone.Leaf, "check").Flexible()
                .Sounding(SFXButtonType.ClaimReward),
            BtnCancel = [cancel, frame.Backdrop],
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>Fills a slot of another window with the banner for the timed no-ads packs.</summary>
    public static RectNode WithNoAdsBanner(this RectNode slot, GameAssets assets)
    {
        // The banner is a child that fills the slot, while UIBannerRemoveAds sits on the slot
        // itself. The component can therefore switch the banner off without switching itself off.
        var banner = slot.AddBox("NoAdsBanner", Theme.Plate).Fill().Row(Theme.Gap, new(28, 12, 36, 22));
        banner.AddIcon("packs/removeads", 130);
        var texts = banner.AddColumn("Texts", spacing: 0).Flexible();
        texts.AddText("Title", "Offer/Banner_Title", Theme.Strong.Left());
        texts.AddText("Detail", "Offer/NoAds_Rewards", Theme.Small.Left());
        banner.AddIcon("next", 56, "Next").Color = Tone.Teal.Face;
        // The whole banner is the button, so the arrow is only a picture.
        banner.Add(new UIBannerBuyPack { Button = banner.Tappable(pressedScale: 0.97f), Offer = assets.Packs.TimedNoAds });
        return slot.With(new UIBannerRemoveAds
        {
            Banner = banner,
            NoAdsSaveData = assets.Ads.NoAds,
            OnPurchaseComplete = assets.Packs.PurchaseComplete,
        });
    }

    /// <summary>An hourglass and the label for the time left, in a row of their own.</summary>
    public static Label AddTimer(this RectNode parent, Vector2 align)
    {
        // The alignment is the caller's choice, and only the label is returned, since that is the
        // part a countdown writes to.
        var row = parent.AddRow("Timer", height: 64, spacing: 10, align);
        row.AddIcon("hourglass", 56);
        return row.AddLabel("TimeLeft", Theme.Number with { Color = Theme.Bad }).Fitted();
    }

    /// <summary>
    /// Returns the root for the component and extras such as the timer, and the button apart from
    /// it, because the component needs that too.
    /// </summary>
    private static (RectNode Root, Button Button) Icon(string name, string term, string picture)
    {
        var root = WindowFrame.Bare(name).At(Anchor.Centre).Sized(Theme.MainButtonSize);
        return (root, root.AddMainButton("Offer", term, picture).At(Anchor.Top));
    }
}
