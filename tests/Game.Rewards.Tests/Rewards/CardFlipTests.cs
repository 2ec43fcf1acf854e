/*
 * Checks the turning reward card and two item views on a live reward screen, created from their
 * templates on the window layer. The card tests advance time by fractions of the card's own mTime
 * and read the turn of each face, so they follow the card if its duration changes. The item views
 * are filled once and read at once.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The turning reward card and the two reward item views.</summary>
public class CardFlipTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own screen, disposed after
    /// it.
    /// </summary>
    readonly RewardScreen screen = new();

    public void Dispose() => screen.Dispose();

    CardTunOver NewCard()
    {
        CardTunOver card = CommonFunction.InstancePrefab<CardTunOver>(CardTunOver.Template, LayerControl.LayerWindowUI);
        screen.Step();
        return card;
    }

    /// <summary>
    /// Rounding to one decimal lets a tweened angle be compared exactly inside a tuple.
    /// </summary>
    static float Turn(GameObject face) => MathF.Round(face.transform.localEulerAngles.y, 1);

    [Fact]
    public void A_new_card_shows_its_back_and_keeps_the_front_edge_on()
    {
        CardTunOver card = NewCard();
        // A face at 90 degrees is edge-on and so cannot be seen.
        Assert.Equal((0f, 90f), (Turn(card.mBack), Turn(card.mFront)));
    }

    [Fact]
    public void A_flip_turns_one_face_away_then_the_other_in_and_refuses_a_second_flip_until_its_second_half()
    {
        CardTunOver card = NewCard();
        card.StartFront();
        screen.Seconds(card.mTime / 2f);
        card.StartBack();   // refused: the first half runs
        // Just past mTime the back has reached 90 and the card accepts flips again, although the
        // front still needs another mTime to turn in.
        screen.Seconds(card.mTime / 2f + 0.05f);
        Assert.False(card.isActive);
        Assert.Equal(90f, Turn(card.mBack), 1);
        screen.Seconds(card.mTime);
        Assert.Equal(0f, Turn(card.mFront), 1);
        Assert.Equal(CardState.Front, card.mCardState);

        card.StartBack();
        Assert.True(card.isActive);
        // A whole flip takes two halves of mTime; the extra 0.1 lets the last one finish.
        screen.Seconds(card.mTime * 2f + 0.1f);
        Assert.Equal((0f, 90f), (Turn(card.mBack), Turn(card.mFront)));
    }

    [Fact]
    public void Doubling_twice_still_shows_twice_the_count_given()
    {
        CardTunOver card = NewCard();
        card.Create("gold", 50);
        Assert.Equal("X50", card.text.text);
        Assert.Equal(LoadManager.LoadSprite("coinbg"), card.image.sprite);
        card.doubleNum();
        // Doubling starts from the count given to Create: 50 becomes 100 and stays there, not 200.
        card.doubleNum();
        Assert.Equal("X100", card.text.text);
        // An unknown type has to clear the picture, or the coin from the earlier Create would
        // remain.
        card.Create("unknown", 1);
        Assert.Null(card.image.sprite);
    }

    [Fact]
    public void The_item_views_show_the_types_picture_with_X_and_the_count_or_the_text_as_given()
    {
        ImageVipItem vip = CommonFunction.InstancePrefab<ImageVipItem>(PlayTimeViewsTemplates.ImageVipItemTemplate, LayerControl.LayerWindowUI);
        vip.initItem("skill2", 3);
        Assert.Equal(("X3", LoadManager.LoadSprite("item3")), (vip.rewardText.text, vip.rewardPic.sprite));

        ItemForShopGift gift = CommonFunction.InstancePrefab<ItemForShopGift>(PlayTimeViewsTemplates.ShopGiftTemplate, LayerControl.LayerWindowUI);
        // A text is shown unchanged, whereas the number 3 above gains an X in front.
        gift.initItem("FakeMoney", "0.5元");
        Assert.Equal(("0.5元", LoadManager.LoadSprite("cashcoupon")), (gift.daojuNum.text, gift.daoju.sprite));
    }
}
