/*
 * Plays the rug level as an ordered list of steps, each binding a tool from LevelController_Rug to
 * a helper of RoomLevelScript, which does nothing until that tool is ready. Sponge and brush go
 * over the same patches and tell their work apart by IsSoaped.
 */
namespace Spruce.Playtest;

sealed class RugScript : RoomLevelScript
{
    public override string Scene => SceneNames.Rug;

    /// <summary>
    /// The pieces step moves nothing: it only measures 0.5 once partsParent is active and the
    /// second piece is above height 0.
    /// </summary>
    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var rug = LevelController_Rug.Required;
        return
        [
            new("gum", () => Touch(player, rug.gumScrapper, rug.allGums.Select(gum => gum.Node.GetInChildren<Collider>()!))),
            new("sponge", () => Visit(player, rug.spongeRug, rug.allAlgae, patch => !patch.IsSoaped)),
            new("brush", () => Visit(player, rug.algaeBrushRug, rug.allAlgae, patch => patch.IsSoaped)),
            new("powder", () => Rub(player, rug.detergent, rug.ScratchSurface_dirty)),
            new("scrub", () => Rub(player, rug.scrubber, rug.ScratchSurface_detergent)),
            new("rinse", () => Rub(player, rug.waterGun, rug.ScratchSurface_Scrub)),
            new("wipe", () => Rub(player, rug.viper, rug.ScratchSurface_water)),
            new("vacuum", () => Rub(player, rug.vaccume, rug.ScratchSurface_viper)),
            new("pieces", () => { }, () => rug.partsParent.IsActive && rug.allPieces[1].Node.Position.Y > 0 ? 0.5f : 0),
            Menu(player),
        ];
    }
}
