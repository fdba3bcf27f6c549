using System.Collections;

namespace Vantor.Game.Framework;

/// <summary>Captures the screen for the results and writes the pictures that a player shares.</summary>
public sealed class ScreenShotManager : BaseManager<ScreenShotManager>
{
    private const string mFileName = "share.png";
    private const string mPosterName = "poster.png";
    private const string PosterBundle = "poster";
    private const string PosterPreference = "poster";

    private readonly string mFullPicPath = $"{App.DataFolder}/{mFileName}";
    private readonly string mFullPosterPath = $"{App.DataFolder}/{mPosterName}";
    private readonly Rect mRectDouble = new(0, 0, Screen.Width, Screen.Height);
    private Texture mTempPic = null!;
    private bool isHaveSavePoster;

    public override bool Init(params object[] pParas)
    {
        isHaveSavePoster = Preferences.GetInt(PosterPreference) == 1;
        mTempPic = CreateTexture(mRectDouble);
        return base.Init(pParas);
    }

    /// <summary>Captures the whole screen into the kept texture, once this frame has been drawn.</summary>
    public void ScreenShotToMemory() => CoroutineHelper.Begin(AtEndOfFrame(() => mTempPic.CaptureScreen()));

    public Texture GetScreenShotTexture() => mTempPic;

    /// <summary>Writes the kept texture as the picture to share.</summary>
    public void SaveTempShot() => WriteSharePicture(mTempPic);

    /// <summary>Writes an area of the screen as the picture to share, once this frame has been drawn.</summary>
    public void ScreenShot(Rect area, Action? callback) => CoroutineHelper.Begin(AtEndOfFrame(() =>
    {
        using var picture = CreateTexture(area);
        picture.CaptureScreen(area);
        WriteSharePicture(picture);
        callback?.Invoke();
    }));

    /// <summary>Copies a poster out of its bundle into the data folder, where other programs can reach it.</summary>
    public void LoadTextureSaveToPersistentDataPath(string pictureName, Action? callback)
    {
        var bundles = ABManager.m_Instance;
        bundles.LoadAssetBundle($"poster/{pictureName}", PosterBundle, isMulti: false);
        AtomicFile.Write(mFullPosterPath, bundles.RequireResource<Sprite>(PosterBundle, pictureName).EncodePng());
        callback?.Invoke();
        bundles.Realease(PosterBundle, isRealeaseInstance: true);
        isHaveSavePoster = true;
        Preferences.SetInt(PosterPreference, 1);
    }

    public bool IsHaveCratePoster() => isHaveSavePoster;

    public bool CheckPosterHaveExist() => File.Exists(mFullPosterPath);

    public string GetPicturePath() => mFullPicPath;

    public string GetPosterPath() => mFullPosterPath;

    /// <summary>Returns the path and name joined as they stand, having made sure that the folder exists.</summary>
    public string CreateFolder(string path, string name)
    {
        Directory.CreateDirectory(path + name);
        return path + name;
    }

    /// <summary>There is nothing to free: every capture reuses the one texture.</summary>
    public void CleanTempMemory()
    {
    }

    private static Texture CreateTexture(Rect area) => new((int)area.Width, (int)area.Height);

    private static IEnumerator AtEndOfFrame(Action work)
    {
        yield return Wait.EndOfFrame;
        work();
    }

    private void WriteSharePicture(Texture picture)
    {
        Log.Info(mFullPicPath);
        AtomicFile.Write(mFullPicPath, picture.EncodePng());
    }
}
