/*
 * Checks the ownership rules of SkinSystem without its screen, in one launch that grants and wears
 * skins and a second that reads them back.
 */
namespace Updraft.Tests.Equipment;

public class SkinOwnershipTests
{
    [Fact]
    public void A_skin_is_granted_once_worn_only_when_owned_and_kept_over_a_relaunch()
    {
        using var scenario = new Scenario();
        scenario.Launch(_ =>
        {
            var grants = 0;
            SkinSystem.OnOpenSkinE.Subscribe((_, _, _) => grants++);
            Assert.False(SkinSystem.SelectedSkin(SkinShip.ID.Red));

            Gear.GiveSkin(SkinShip.ID.Red);
            Gear.GiveSkin(SkinShip.ID.Red);
            Gear.GiveSkin(SkinShip.ID.Red_prem);
            Assert.True(SkinSystem.SelectedSkin(SkinShip.ID.Red));
            // Three calls, but two different skins: granting Red again must not raise the event a
            // second time.
            Assert.Equal(2, grants);
        });
        scenario.Launch(_ =>
        {
            Assert.Equal(SkinShip.ID.Red, SkinSystem.GetCurrentSkinShip()!.id);
            Assert.Equal("+20% all damage", SkinSystem.GetSkillDesp());
        });
    }
}
