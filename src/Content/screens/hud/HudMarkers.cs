/*
 * Builds two layers and the parts their components work with. The arrow layer gets a fixed set of
 * five hidden arrows, made at once; the marker layer gets two templates, a small one and a heavy
 * one with a ring. EnemyPosTipsManager and EnemyInViewWarning hold these parts, and nothing here
 * aims them at an enemy.
 */
namespace Redoubt.Content;

/// <summary>The layers that point out enemies: arrows toward those out of view, and marks over those taking aim.</summary>
internal static class HudMarkers
{
    private const int Arrows = 5;

    public static void Build(UiRect root)
    {
        var arrows = root.AddArea("Enemy arrows");
        arrows.SceneObject.Add<EnemyPosTipsManager>(layer =>
            (layer.LayerRect, layer.Tips) = (arrows, [.. Enumerable.Range(0, Arrows).Select(_ => AddArrow(arrows))])
        );

        var marks = root.AddArea("Aim markers");
        marks.SceneObject.Add<EnemyInViewWarning>(layer =>
            (layer.LayerRect, layer.TipsTemplate, layer.SniperTipsTemplate) = (marks, AimMarker(), HeavyAimMarker())
        );
    }

    // The root lands on the screen's very edge, so the picture hangs inward from it.
    private static Transform AddArrow(UiRect layer)
    {
        var arrow = layer.AddArea("Arrow").Sized(0).Hidden();
        arrow.AddIcon(Icons.Pointer, 44, Theme.Enemy).At(Alignment.Top, 0, -12).Outlined();
        return arrow;
    }

    private static SceneObject AimMarker()
    {
        var marker = UiParts.NewTemplate("Aim marker").Sized(32);
        var item = marker.SceneObject.Add<EnemyInViewPosItem>();
        // Both icons are built into one marker, and the item holds their scene objects, so either
        // can be shown without a second template.
        item.ImgNormalTips = marker.AddIcon(Icons.Warning, 28, Theme.Amber).Shadowed().SceneObject;
        item.ImgBossTips = marker.AddIcon(Icons.Skull, 32, Theme.Enemy).Shadowed().SceneObject;
        return marker.SceneObject;
    }

    private static SceneObject HeavyAimMarker()
    {
        var marker = UiParts.NewTemplate("Heavy aim marker").Sized(48);
        marker.AddShape(UiShapes.Disc, ButtonLook.Glass.Face);
        var item = marker.SceneObject.Add<EnemyInViewPosTips>();
        item.ImgTipIcon = marker.AddIcon(Icons.Sight, 28, Theme.Enemy);
        item.ImgTimerProgress = marker.AddShape(UiShapes.ThickRing, Theme.Enemy);
        // A clockwise fill lets the ring be drawn in part, like a dial.
        item.ImgTimerProgress.Fill = ImageFill.Clockwise;
        return marker.SceneObject;
    }
}
