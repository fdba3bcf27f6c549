namespace Vantor.Game.UI;

/// <summary>Tells particle materials to clip at this object's rectangle.</summary>
public sealed class UGUICtrl_ParticleMask : Component
{
    /// <summary>The materials that are clipped from the start.</summary>
    public Material[] mats = [];

    /// <summary>Leave the measuring to the first material that needs it.</summary>
    public bool isUseInit;

    private float minX;
    private float minY;
    private float maxX;
    private float maxY;
    private bool isInit;

    /// <summary>Hands a material the world rectangle outside which it draws nothing.</summary>
    public static void Clip(Material mat, Rect bounds)
    {
        mat.SetFloat("_MinX", bounds.XMin);
        mat.SetFloat("_MinY", bounds.YMin);
        mat.SetFloat("_MaxX", bounds.XMax);
        mat.SetFloat("_MaxY", bounds.YMax);
    }

    /// <summary>Measures the rectangle where it stands now.</summary>
    public void SetMaskBoard()
    {
        var bounds = Owner.Box.WorldBounds;
        (minX, minY, maxX, maxY) = (bounds.XMin, bounds.YMin, bounds.XMax, bounds.YMax);
        isInit = true;
    }

    public void Match(Material mat)
    {
        if (!isInit)
        {
            SetMaskBoard();
        }

        Clip(mat, Rect.FromEdges(minX, minY, maxX, maxY));
    }

    protected override void OnStart()
    {
        if (!isInit && !isUseInit)
        {
            SetMaskBoard();
        }

        Array.ForEach(mats, Match);
    }
}
