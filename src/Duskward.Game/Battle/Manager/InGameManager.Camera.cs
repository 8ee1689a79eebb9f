/*
 * Sets the camera up for a chapter and plays its timed zooms and warnings. SetDataCam starts one
 * routine for each event in the chapter's table, and each routine waits for the battle clock. A
 * zoom passes its size to MeasureView, which stores it in _sizeZoom, and ZoomCamWithTime moves the
 * camera towards that size frame by frame.
 */
using Duskward.Game.App;

namespace Duskward.Game.Battle;

// The chapter's timeline of zooms and alerts.
public sealed partial class InGameManager
{
    public const float StartCamSize = 10;

    const float AreaCamSize = 11.5f;
    const float SIZE_ZOOM_VERTICAL_MAP = 11.5f;
    const float SIZE_ZOOM_VERTICAL_MAP_CHANGE = 14;
    const float SIZE_CAM_CHECK_WIDTH = 1080;
    const float SIZE_CAM_CHECK_HEIGHT = 1920;
    const float BossAlertTime = 3;
    const float WaveAlertTime = 5;

    /// <summary>
    /// The size the camera is heading for, while CurrentZoom is the size it has now.
    /// </summary>
    float _sizeZoom;

    /// <summary>Half the height of the view, in world units.</summary>
    public float CurrentZoom
    {
        get => _camera.Size;
        private set => _camera.Size = value;
    }

    void SetDataCam(int chapterId)
    {
        var isArea = DataMonster.MapType == TypeMap.Area;
        if (isArea)
            ColliderChecker.TurnOffSceneCollider();
        CurrentZoom = isArea ? AreaCamSize : StartCamSize;
        _cameraFollow.KeepWithin(DataMonster.MapType);
        MeasureView(CurrentZoom);

        // One row can start up to three routines; a camera size of 0 means no zoom.
        foreach (var row in _gameManager.CameraGroup.GetCameraData(chapterId))
        {
            if (row.boss_assault)
                StartRoutine(AlertWithTime(row.time, isBoss: true));
            if (row.zombie_is_coming)
                StartRoutine(AlertWithTime(row.time, isBoss: false));
            if (row.cam_orthgraphic_size > 0)
                StartRoutine(ZoomWithTime(row.time, ForThisScreen(row.cam_orthgraphic_size)));
        }
    }

    /// <summary>On a screen of another shape, a vertical road needs a wider view to show both its walls.</summary>
    float ForThisScreen(float size) =>
        size == SIZE_ZOOM_VERTICAL_MAP
        && DataMonster.MapType == TypeMap.UpDown
        && World.ScreenSize != new Vector2(SIZE_CAM_CHECK_WIDTH, SIZE_CAM_CHECK_HEIGHT)
            ? SIZE_ZOOM_VERTICAL_MAP_CHANGE
            : size;

    IEnumerator<Wait> AlertWithTime(float time, bool isBoss)
    {
        yield return Wait.Until(() => CurrentTime >= time);
        // Skips a warning whose moment is long gone, as when the clock starts late: one due at 120
        // still plays at 120.5 but not at 130. ZoomWithTime has no such limit, so past zooms still
        // apply.
        if (CurrentTime >= time + 1)
            yield break;
        _soundManager.PlaySound(AudioList.warning);
        var alert = isBoss ? _uIManager.AlertBossPopup : _uIManager.AlertZombiePopup;
        alert.SetActive(true);
        yield return Wait.Seconds(isBoss ? BossAlertTime : WaveAlertTime);
        alert.SetActive(false);
    }

    IEnumerator<Wait> ZoomWithTime(float time, float size)
    {
        yield return Wait.Until(() => CurrentTime >= time);
        MeasureView(size);
    }

    /// <summary>The screen's edges and the fog take the new size at once; the camera widens to it gradually.</summary>
    void MeasureView(float size)
    {
        _sizeZoom = size;
        // The fog is drawn for StartCamSize, so a size of 14 scales it by 1.4.
        _fog.SetScale(size / StartCamSize);
        ColliderChecker.SaveScene(size);
    }

    void ZoomCamWithTime()
    {
        // Widens by one unit a second, so going from 10 to 14 takes 4 seconds. A smaller target
        // leaves the camera where it is.
        if (_sizeZoom > CurrentZoom)
            CurrentZoom += Time.Delta;
    }
}
