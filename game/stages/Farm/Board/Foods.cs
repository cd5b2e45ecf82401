namespace Velto.Model.InGameFarm;

/// <summary>The crops the farm grows, each standing for one farm food of the foods table.</summary>
public enum Foods
{
    Komugi = 0,
    Tomato = 1,
    Melon = 2,
    Piman = 3,
    Ichigo = 4,
    Milk = 5,
    Potato = 6,
    Chili = 7,
}
