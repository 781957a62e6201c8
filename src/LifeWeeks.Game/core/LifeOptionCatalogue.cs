namespace LifeWeeks.Game;

/// <summary>
/// The way-of-living options, five lists in category order: house, car, food, insurance, maid. An option's index
/// in its list is its selectedID, and row 0 of each list is the way of living of a new game.
/// </summary>
public static class LifeOptionCatalogue
{
    public const int CategoryCount = 5;

    // Title keys of houses start at 1 and those of cars at 0 ("strCar0" is having no car).
    public static List<List<LifeOptionModal>> Options() =>
    [
        // House
        [
            new("strHouse1", "Houses/0", 0, -5, 100, 10000),
            new("strHouse2", "Houses/1", 0, 5, 250, 50000),
            new("strHouse3", "Houses/2", 2, 10, 500, 150000),
            new("strHouse4", "Houses/3", 4, 15, 1000, 350000),
            new("strHouse5", "Houses/4", 6, 20, 5000, 750000),
            new("strHouse6", "Houses/5", 8, 25, 10000, 1500000),
            new("strHouse7", "Houses/6", 10, 30, 20000, 3500000),
            new("strHouse8", "Houses/7", 12, 35, 30000, 7500000),
            new("strHouse9", "Houses/8", 15, 40, 50000, 15000000),
            new("strHouse10", "Houses/9", 20, 45, 100000, 25000000),
        ],
        // Car
        [
            new("strCar0", "Cars/Car0", 0, 0, 0, 0),
            new("strCar1", "Cars/Car1", 0, 5, 100, 10000),
            new("strCar2", "Cars/Car2", 0, 10, 250, 50000),
            new("strCar3", "Cars/Car3", 0, 15, 500, 75000),
            new("strCar4", "Cars/Car4", 0, 20, 1000, 150000),
            new("strCar5", "Cars/Car5", 0, 25, 2500, 300000),
            new("strCar6", "Cars/Car6", 0, 30, 5000, 500000),
            new("strCar7", "Cars/Car7", 5, 35, 10000, 1000000),
            new("strCar8", "Cars/Car8", 7.5f, 40, 20000, 5000000),
            new("strCar9", "Cars/Car9", 10, 45, 35000, 10000000),
            new("strCar10", "Cars/Car10", 15, 50, 50000, 20000000),
        ],
        // Food
        [
            new("strFood1", "Spaghetti", 0, 0, 70, 0),
            new("strFood2", "Bread", 0, 5, 150, 0),
            new("strFood3", "FastFood", 2, 10, 250, 0),
            new("strFood4", "Restaurant", 5, 15, 1000, 0),
            new("strFood5", "LuxRestaurant", 10, 20, 3000, 0),
        ],
        // Insurance
        [
            new("strInsurance1", "None", 0, 0, 0, 0),
            new("strInsurance2", "Insurance", 5, 5, 500, 0),
            new("strInsurance3", "InsurancePlus", 10, 10, 2500, 0),
        ],
        // Maid
        [
            new("strMaid1", "None", 0, 0, 0, 0),
            new("strMaid2", "Maid", 0, 5, 500, 0),
            new("strMaid3", "Maid", 5, 10, 2000, 0),
        ],
    ];
}
