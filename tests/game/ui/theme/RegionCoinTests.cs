/*
 * Opens the shop and then the boosters in each shipped region, and compares the coin pictures
 * found on the stage with the large icon of the coin named for that region.
 */
namespace Wagonway.Game.Tests;

public sealed class RegionCoinTests
{
    [Theory]
    [InlineData("level0", "penny")]
    [InlineData("level1", "shilling")]
    [InlineData("level2", "sovereign")]
    public void The_shop_and_the_boosters_picture_the_coins_that_the_region_pays_in(string level, string coin)
    {
        using var game = MapPlay.StartShipped(level);
        string sprite = CMConfig.Instance.Global.resources[coin].assetIconXL!;
        foreach (string screen in (string[])["button_shop", "button_boosters"])
        {
            game.Ui.Click(screen);
            game.Run(0.5);
            var coins = game.Stage.FindAll<RegionCoin>()
                .ConvertAll(picture => picture.Entity.Require<Image>().Sprite?.Name);
            // Assert.All passes on an empty list, so a screen without coins has to fail here.
            Assert.NotEmpty(coins);
            Assert.All(coins, name => Assert.Equal(sprite, name));
            game.Pointer.Type(KeyCode.Escape);
            game.Run(0.5);
        }
    }
}
