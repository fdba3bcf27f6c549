/*
 * Draws the scene onto a canvas, either the whole screen through DrawScreen or one camera's world
 * through DrawCamera. For the world, Gather walks the active objects into Visible and Order, then
 * DrawFlat or DrawInPerspective sorts the keys and draws. The UI needs no sorting and is drawn
 * straight from its tree by DrawUi. The painter and both lists are shared, so one Begin and End
 * pair must finish before the next starts, and DrawWorld has to leave the lists empty.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>Draws a frame: the world from back to front, then the UI in the order of its tree, then any covering page.</summary>
internal static class Renderer
{
    private const float WorldUnitsPerPictureUnit = 0.01f;

    private static readonly Painter Painter = new();
    private static readonly List<(Drawable Drawable, float Alpha)> Visible = [];
    /// <summary>
    /// Sort keys: the upper 32 bits hold the depth rank and the lower 32 the index into Visible.
    /// Casting a key to int gives back the index.
    /// </summary>
    private static readonly List<long> Order = [];
    private static Texture? _unfiltered;

    /// <summary>
    /// Rises with each DrawScreen, captures of the screen included; VectorSprite measures idleness
    /// by it.
    /// </summary>
    public static int FramesDrawn { get; private set; }

    public static void DrawScreen(SKCanvas canvas, SKRectI area)
    {
        FramesDrawn++;
        VectorSprite.ReleaseIdle();
        var camera = Camera.All.Find(static camera => !camera.ShowsUi);
        // A filtered world is finished in its own texture first, because the shared painter can't
        // begin the screen until that pass has ended.
        if (camera?.Filter is not null)
        {
            DrawCamera(camera, UnfilteredTarget(area));
        }

        Painter.Begin(canvas, area, camera?.Background ?? Color.Black);
        if (camera?.Filter is { } filter)
        {
            DrawFiltered(_unfiltered!, filter);
        }
        else if (camera is not null)
        {
            DrawWorld(camera);
        }

        Painter.Look(Vector2.Zero, UiRoot.HalfHeight, pictureUnit: 1, restingScale: UiRoot.WorldUnitsPerLayoutUnit);
        foreach (var root in Scene.RootList)
        {
            // The covering page is left out here and drawn after the loop, so that it lies above
            // the other roots.
            if (root.IsUiRoot && root != Cover.Page)
            {
                DrawUi(root, 1);
            }
        }

        if (Cover.Page is { } page)
        {
            DrawUi(page, 1);
        }

        Painter.End();
    }

    public static void DrawCamera(Camera camera, Texture target)
    {
        Painter.Begin(target.BeginDrawing(), SKRectI.Create(target.Width, target.Height), camera.Background);
        DrawWorld(camera);
        Painter.End();
    }

    private static Texture UnfilteredTarget(SKRectI area)
    {
        // The texture is kept from frame to frame and replaced only when the area's size changes.
        if (_unfiltered?.Size == new Vector2(area.Width, area.Height))
        {
            return _unfiltered;
        }

        _unfiltered?.Dispose();
        return _unfiltered = new Texture(area.Width, area.Height);
    }

    private static void DrawFiltered(Texture picture, Material filter)
    {
        // One unit is one pixel here: a picture 200 high spans -100 to 100 around its pivot, just
        // what a half height of 100 shows.
        Painter.Look(Vector2.Zero, picture.Height / 2f, pictureUnit: 1, restingScale: 1);
        Painter.Prepare(Matrix3x2.Identity, 1, filter);
        Painter.DrawSprite(picture, picture.Bounds, Color.White);
    }

    private static void DrawWorld(Camera camera)
    {
        foreach (var root in Scene.RootList)
        {
            if (!root.IsUiRoot && root.Active)
            {
                Gather(root, 1);
            }
        }

        if (camera.HasPerspective)
        {
            DrawInPerspective(camera);
        }
        else
        {
            DrawFlat(camera);
        }

        Visible.Clear();
        Order.Clear();
    }

    private static void DrawFlat(Camera camera)
    {
        Order.Sort();
        Painter.Look(camera.Owner.Position.XY(), camera.HalfHeight, WorldUnitsPerPictureUnit, restingScale: 1);
        foreach (var key in CollectionsMarshal.AsSpan(Order))
        {
            var (drawable, alpha) = Visible[(int)key];
            Draw(drawable, drawable.Owner.WorldMatrix, alpha);
        }
    }

    /// <summary>
    /// Orders by the distance from the camera. Flat things shrink with that distance but are not foreshortened.
    /// </summary>
    private static void DrawInPerspective(Camera camera)
    {
        var toEye = camera.ToEye;
        for (var i = 0; i < Visible.Count; i++)
        {
            // Replaces the key from Gather, which ranked by the drawable's own depth. Gather adds
            // to both lists together, so entry i of each belongs to the same drawable.
            Order[i] = (long)BackToFront(Vector3.Transform(Visible[i].Drawable.Owner.Position, toEye).Z) << 32 | (uint)i;
        }

        Order.Sort();
        foreach (var key in CollectionsMarshal.AsSpan(Order))
        {
            var (drawable, alpha) = Visible[(int)key];
            var seen = drawable.Owner.WorldMatrix * toEye;
            // M43 is the object's distance along the camera's view. Anything whose origin is
            // nearer than the near clip, or behind the camera, is left out whole.
            if (seen.M43 < camera.NearClip)
            {
                continue;
            }

            Painter.LookThrough(camera, seen.M43, WorldUnitsPerPictureUnit);
            Draw(drawable, seen, alpha);
        }
    }

    private static void Gather(SceneObject node, float alpha)
    {
        // Fades multiply down the tree: 0.5 inside 0.5 draws at 0.25.
        alpha *= node.Fade?.Alpha ?? 1;
        if (node.Drawable is { IsRunning: true, Alpha: > 0 } drawable && alpha > 0)
        {
            // Must come before the Add below, while the count still equals the index that this
            // drawable will get.
            Order.Add((long)BackToFront(drawable.Depth) << 32 | (uint)Visible.Count);
            Visible.Add((drawable, alpha));
        }

        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.Active)
            {
                Gather(child, alpha);
            }
        }
    }

    /// <summary>
    /// An integer that rises as the depth falls, so that one plain sort orders by depth and then by tree order.
    /// </summary>
    private static int BackToFront(float depth)
    {
        // Float bits read as an integer rise with positive values but fall with negative ones, so
        // the latter have their lower 31 bits flipped. Depth 2 gives -1073741825 and depth 1 gives
        // -1065353216, so the farther sorts first. Subtracting from 0 makes both zeros rank as 0,
        // where a plain minus would part them.
        var bits = BitConverter.SingleToInt32Bits(0 - depth);
        return bits < 0 ? bits ^ int.MaxValue : bits;
    }

    private static void DrawUi(SceneObject node, float alpha)
    {
        alpha *= node.Fade?.Alpha ?? 1;
        if (!node.Active || alpha <= 0)
        {
            return;
        }

        if (node.Drawable is { IsRunning: true, Alpha: > 0 } drawable)
        {
            Draw(drawable, node.WorldMatrix, alpha);
        }

        var mask = node.Mask is { Enabled: true } ? node.Mask : null;
        // The mask clips the children only; the node's own drawable has already been drawn.
        if (mask is not null)
        {
            Painter.PushClip(Maths.Flatten(node.WorldMatrix), node.Box.Bounds, mask.Radius);
        }

        for (var i = 0; i < node.ChildList.Count; i++)
        {
            DrawUi(node.ChildList[i], alpha);
        }

        if (mask is not null)
        {
            Painter.PopClip();
        }
    }

    private static void Draw(Drawable drawable, in Matrix4x4 placement, float alpha)
    {
        // Held in a local so that the push and the pop agree even if drawing changes the material.
        // A caught failure still reaches the pop.
        var clip = drawable.Material?.Clip;
        if (clip is not null)
        {
            Painter.PushClip(Matrix3x2.Identity, clip.Value);
        }

        try
        {
            Painter.Prepare(Maths.Flatten(placement), alpha, drawable.Material);
            drawable.Draw(Painter);
        }
        catch (Exception failure) when (!BrokenContentException.Stops(failure))
        {
            // It would fail again in every frame and flood the log.
            drawable.Enabled = false;
            Log.Exception(failure);
        }

        if (clip is not null)
        {
            Painter.PopClip();
        }
    }
}
