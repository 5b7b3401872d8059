/*
 * Checks which object EventSystem finds under a screen point, either by moving the scripted
 * pointer and reading objectUnderPointer or by calling RaycastAt directly. The scenes are 1080 ×
 * 1920, so a box at position zero is centred on pixel (540, 960) and one unit is one pixel. The
 * cases cover sibling order, canvas order, masks, rotation and what scripts still see of a press.
 */
namespace Engine.Tests.UI;

public class RaycastTests
{
    /// <summary>
    /// Ways to alter the upper box before the raycast. A faded group still catches the pointer:
    /// alpha does not decide it, blocksRaycasts does.
    /// </summary>
    public enum Setup { Plain, TopNotTarget, TopInactive, TopGroupLetsThrough, TopGraphicDisabled, TopGroupBlocksButFaded }

    [Theory]
    [InlineData(Setup.Plain, "top")]
    [InlineData(Setup.TopNotTarget, "bottom")]
    [InlineData(Setup.TopInactive, "bottom")]
    [InlineData(Setup.TopGroupLetsThrough, "bottom")]
    [InlineData(Setup.TopGraphicDisabled, "bottom")]
    [InlineData(Setup.TopGroupBlocksButFaded, "top")]
    public void Raycast_PicksLaterSibling_UnlessItLetsThePointerThrough(Setup setup, string expected)
    {
        using var s = new UiScene();
        s.Box("bottom", Vector2.Zero, new Vector2(300, 300));
        var top = s.Box("top", new Vector2(50, 0), new Vector2(300, 300));
        switch (setup)
        {
            case Setup.TopNotTarget: top.raycastTarget = false; break;
            case Setup.TopInactive: top.gameObject.SetActive(false); break;
            case Setup.TopGroupLetsThrough: top.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case Setup.TopGraphicDisabled: top.enabled = false; break;
            case Setup.TopGroupBlocksButFaded: top.gameObject.AddComponent<CanvasGroup>().alpha = 0f; break;
        }
        // The bottom box spans x 390 to 690 and the top one 440 to 740, so x = 560 lies in both
        // and the setup alone decides the winner. In every case one of them is hit, so the pointer
        // counts as over the interface.
        s.MoveTo(new Vector2(560, 960));

        Assert.Equal(expected, EventSystem.objectUnderPointer?.name);
        Assert.True(EventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void Raycast_GoesToTheHigherSortingOrder_EvenWhenThatCanvasIsOlder()
    {
        using var s = new UiScene();
        s.canvas.sortingOrder = 5;
        s.Box("onTop", Vector2.Zero, new Vector2(300, 300));
        var lowGo = new GameObject("LowCanvas", null, isUi: true);
        lowGo.AddComponent<Canvas>().sortingOrder = 0;
        s.Box("below", Vector2.Zero, new Vector2(300, 300), lowGo.transform);

        Assert.Equal("onTop", EventSystem.RaycastAt(new Vector2(540, 960))?.name);

        // Now -1 is below the other canvas's 0, so the same point must give the other box without
        // anything being rebuilt.
        s.canvas.sortingOrder = -1;
        Assert.Equal("below", EventSystem.RaycastAt(new Vector2(540, 960))?.name);
    }

    [Fact]
    public void Raycast_IgnoresChildrenOutsideTheirMask()
    {
        using var s = new UiScene();
        var viewport = s.Box("viewport", Vector2.Zero, new Vector2(200, 200));
        viewport.gameObject.AddComponent<RectMask2D>();
        // The child spans 0 to 300 above the centre while the mask ends at 100. A point 50 up is
        // inside both; 250 up is inside the child but beyond the mask, and misses the viewport
        // too.
        s.Box("child", new Vector2(0, 150), new Vector2(100, 300), viewport.transform);

        Assert.Equal("child", EventSystem.RaycastAt(new Vector2(540, 960 + 50))?.name);
        Assert.Null(EventSystem.RaycastAt(new Vector2(540, 960 + 250)));
    }

    [Fact]
    public void Raycast_FollowsRotation_NotJustTheBoundingBox()
    {
        using var s = new UiScene();
        var diamond = s.Box("diamond", Vector2.Zero, new Vector2(200, 200));
        // Turned by 45 degrees, the square's tips reach 100 × √2, about 141, from its centre. So
        // 130 along the axis is a hit although the unturned box ends at 100, while (90, 90) is a
        // miss because 90 + 90 exceeds 141.
        diamond.transform.localEulerAngles = new Vector3(0, 0, 45);

        Assert.NotNull(EventSystem.RaycastAt(new Vector2(540 + 130, 960))); // inside the tip of the diamond
        Assert.Null(EventSystem.RaycastAt(new Vector2(540 + 90, 960 + 90))); // inside the box, outside the diamond
    }

    [Fact]
    public void PointerOverUi_IsFalse_OverEmptyScreen_AndInputStillSeesThePress()
    {
        using var s = new UiScene();
        s.MakeButton("b", Vector2.Zero, new Vector2(200, 200));
        s.Press(new Vector2(540, 960));

        Assert.True(EventSystem.IsPointerOverGameObject());
        Assert.True(Input.GetMouseButton(0)); // the interface does not hide the press from scripts
        s.Release();
        // The button covers 440 to 640 across, so this point near the screen corner has nothing
        // under it.
        s.MoveTo(new Vector2(50, 50));
        Assert.False(EventSystem.IsPointerOverGameObject());
    }
}
