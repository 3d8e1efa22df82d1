namespace Ronno.Game;

/// <summary>Tells the player a level's number and its mission as the level starts.</summary>
public sealed class PopupMission : Component
{
    public required Label txtLevel { get; init; }
    public required Label txtCoinMission { get; init; }
    public required Label txtEnemyMission { get; init; }
    public required Picture imgM1 { get; init; }
    public required Picture imgM2 { get; init; }

    /// <summary>The pictures among which the targets are looked up by name: the same as the HUD's.</summary>
    public required IReadOnlyList<Sprite> imgEnemies { get; init; }

    public SceneObject? gMissionOnly { get; init; }
    public SceneObject? gHaveSaleOff { get; init; }

    protected override void OnEnabled()
    {
        gHaveSaleOff?.Active = false;
        gMissionOnly?.Active = true;
    }

    protected override void FirstFrame()
    {
        txtLevel.Text = $"{GameData.level}";
        var mission = GameData.dicEnemy?.GetValueOrDefault(GameData.level);
        ShowTarget(imgM1, txtCoinMission, mission?.nameM1, mission?.quantityM1);
        ShowTarget(imgM2, txtEnemyMission, mission?.nameM2, mission?.quantityM2);
        GameData.canShowPopupMission = false;
    }

    private void ShowTarget(Picture picture, Label count, string? name, int? quantity)
    {
        picture.Object.Active = count.Object.Active = name is not null;
        picture.Sprite = name is null ? null : GameData.NameByIMG(name, imgEnemies);
        count.Text = $"x{quantity}";
    }
}
