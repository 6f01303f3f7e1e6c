/*
 * Holds the developer's battle choices in memory and raises OnChange after an edit made through
 * its methods, which is how the displays know to redraw. The id and floor steppers clamp to their
 * range, while adding or removing a monster at the limit does nothing and raises no event. Writing
 * a public field directly raises nothing either.
 */
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Lets a developer force the next battle's monsters and floor. Nothing of it is saved.</summary>
public sealed class TestBattleModeSO : SaveableSO
{
    private const int MostEnemies = 3;
    private const int LastFloor = 2;

    public bool isTestMode;
    public int enemyId;
    public int floor;
    public List<int> enemies = [0];
    public required EnemyDatabaseSO enemyDatabaseSO;

    public event Action? OnChange;

    public int numEnemies => enemies.Count;

    public void IncreaseEnemyId(int index) => MoveEnemyId(index, 1);

    public void DecreaseEnemyId(int index) => MoveEnemyId(index, -1);

    public void IncreaseFloor() => MoveFloor(1);

    public void DecreaseFloor() => MoveFloor(-1);

    public void IncreaseEnemies()
    {
        if (enemies.Count < MostEnemies)
        {
            // The new row copies the last monster, so the list must hold at least one;
            // DecreaseEnemies stops there.
            enemies.Add(enemies[^1]);
            OnChange?.Invoke();
        }
    }

    public void DecreaseEnemies()
    {
        if (enemies.Count > 1)
        {
            enemies.RemoveAt(enemies.Count - 1);
            OnChange?.Invoke();
        }
    }

    public override void ResetIsTouched() => isTestMode = false;

    public override bool Save(string path = "", bool forceSave = false) => true;

    public override void Load(string path = "")
    {
    }

    public override void RemoveSave(string path = "")
    {
    }

    private void MoveEnemyId(int index, int by)
    {
        // Ids stop at the ends and do not wrap: with 5 monsters in the database, 4 stepped up
        // stays 4, yet OnChange is still raised.
        enemies[index] = Math.Clamp(enemies[index] + by, 0, enemyDatabaseSO.allItems.Length - 1);
        OnChange?.Invoke();
    }

    private void MoveFloor(int by)
    {
        floor = Math.Clamp(floor + by, 0, LastFloor);
        OnChange?.Invoke();
    }
}
