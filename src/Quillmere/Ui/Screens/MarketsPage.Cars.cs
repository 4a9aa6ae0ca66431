/*
 * Runs the car side of the markets page and the frame step of the whole page. Refresh keeps the
 * owned houses' and market cars' rows current, then lets the cars script take its own step and,
 * while the finance panel is open, recheck the finance. The panel methods copy the script's
 * current car into labels and buttons, so a car must be selected before they are called. Finance
 * figures pass both ways: FinanceBounds limits the deposit slider from the price, and
 * FinanceChecked displays what the script holds.
 */
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The cars' panels: a car for sale, the finance, and an owned car's options; and the market's frame.</summary>
public sealed partial class MarketsPage
{
    public CarsScript cars = null!;
    public Button carsButton = null!, carFinanceButton = null!;
    public Panel financePanel = null!;
    public Slider financeDeposit = null!, financeTerm = null!;
    public Label financeDepositText = null!, financeTermText = null!, financeMonthlyPaymentsText = null!;
    public Button financePurchase = null!;
    /// <summary>Which car the finance is for, and its price.</summary>
    public Label financeCarText = null!;
    public Panel carDetailsPanel = null!;
    public Label bodyStyleText = null!, doorsText = null!, seatsText = null!, yearText = null!, mileageText = null!, powerText = null!,
        weightText = null!, accelerationText = null!, topSpeedText = null!, engineText = null!, carConditionText = null!,
        drivetrainText = null!, gearboxText = null!, enginePlacementText = null!, mpgText = null!, fuelTypeText = null!;
    public Label carNameText = null!;
    public Image carImage = null!;
    public Button carPurchaseButton = null!;
    public Label carPurchaseButtonText = null!;
    public Panel carOptionsPanel = null!;
    public Button sellCarButton = null!, repairCarButton = null!;
    public Label ownedCarNameText = null!;
    public Image ownedCarImage = null!;

    /// <summary>
    /// The null check is suppressed, so the members that read this rely on currentCar having been
    /// set first.
    /// </summary>
    private Car Car => cars.currentCar!;
    /// <summary>
    /// A mutable struct whose Moved call updates its own state: keep the field writable, and ask it
    /// once a frame, because a second call could use up the extra look it grants after a change.
    /// </summary>
    private LifeWatch rowsWatch;
    private Car? lastFiltered;

    /// <summary>
    /// Every frame: the owned houses' lines follow their condition; then the car market's rows, the
    /// cars' own step, the finance panel while open, and the buttons. The rows are looked at when
    /// the life may have moved; in a quiet frame only the car the last frame's step filtered,
    /// which that step may have marked used.
    /// </summary>
    public void Refresh()
    {
        if (rowsWatch.Moved())
        {
            foreach (var h in houses.Owned) Lines(h);
            foreach (var car in cars.carsForSale) MarketLabels(car);
        }
        else if (lastFiltered is { } filtered) MarketLabels(filtered);
        cars.NumberAndFilter();
        if (financePanel.Shown) cars.CheckFinance();
        // Ages are whole thresholds: the car market opens at 16 and finance at 18.
        carsButton.Interactable = cars.player.age > 15;
        carFinanceButton.Interactable = cars.player.age > 17;
    }

    public void CarForSaleShown()
    {
        var c = Car;
        bodyStyleText.Text = "Body Type: " + c.bodyStyle;
        doorsText.Text = "Doors: " + c.doors.ToString(Numbers);
        seatsText.Text = "Seats: " + c.seats.ToString(Numbers);
        yearText.Text = "Year: " + c.year.ToString(Numbers);
        mileageText.Text = "Mileage: " + c.mileage.ToString("N0", Numbers);
        powerText.Text = "Power: " + c.power.ToString(Numbers) + " HP";
        weightText.Text = "Weight: " + c.weight.ToString(Numbers) + " KG";
        accelerationText.Text = "0-60 MPH: " + c.acceleration.ToString("F1", Numbers) + " Seconds";
        topSpeedText.Text = "Top Speed: " + c.topSpeed.ToString(Numbers) + " MPH";
        // Configuration, cylinders and aspiration are joined without spaces, so "V" and 6 read
        // "V6", and any gap before the aspiration has to come from its own text.
        engineText.Text = "Engine: " + (c.displacement / 1000).ToString("F1", Numbers) + " " + c.engineConfiguration + c.cylinders.ToString(Numbers) + c.aspiration;
        carConditionText.Text = "Condition: " + c.condition.ToString(Numbers) + "/100";
        drivetrainText.Text = "Drivetrain: " + c.drivetrain;
        gearboxText.Text = "Gearbox: " + c.gears.ToString(Numbers) + " Speed " + c.gearbox;
        enginePlacementText.Text = "Engine Position: " + c.enginePlacement;
        mpgText.Text = "Fuel Consumption: " + c.mpg.ToString(Numbers) + " MPG";
        fuelTypeText.Text = "Fuel Type: " + c.fuelType;
        // A balance equal to the price is enough. This is worked out when the panel is shown, and
        // Refresh does not repeat it.
        bool afford = cars.player.bankBalance >= c.value;
        carPurchaseButton.Interactable = afford;
        carPurchaseButtonText.Text = (afford ? "Purchase: " : "Cannot Afford: ") + c.value.ToString("N2", Numbers);
        carNameText.Text = (c.used ? "Used " : "New ") + c.carName;
        (carImage.Picture, carImage.Tint) = (Car.Picture(c.bodyStyle), Paint(c));
        carDetailsPanel.BringToFront();
        carDetailsPanel.Show();
    }

    public void CarOwnedShown()
    {
        var c = Car;
        sellCarButton.Text = "Sell (" + c.value.ToString("N0", Numbers) + ")";
        long cost = c.RepairCost;
        repairCarButton.Text = "Repair (" + cost.ToString("N0", Numbers) + ")";
        // A car at 100 has nothing to repair; at 99 the button works if the balance covers the
        // cost, an exact match included.
        repairCarButton.Interactable = c.condition <= 99 && cars.player.bankBalance >= cost;
        ownedCarNameText.Text = c.carName;
        (ownedCarImage.Picture, ownedCarImage.Tint) = (Car.Picture(c.bodyStyle), Paint(c));
        carOptionsPanel.BringToFront();
        carOptionsPanel.Show();
    }

    /// <summary>
    /// Opening the finance leaves the details panel shown beneath it, so both are hidden once the
    /// car is bought.
    /// </summary>
    public void CarBoughtShown()
    {
        financePanel.Hide();
        carDetailsPanel.Hide();
    }

    public void FinanceOpened()
    {
        var c = Car;
        // The bounds come first because the next line starts the deposit at the minimum, which
        // must already be this car's and not that of the car financed before.
        FinanceBounds();
        financeDeposit.Value = financeDeposit.MinValue;
        financeCarText.Text = c.carName + " for " + c.value.ToString("N0", Numbers);
        financePanel.BringToFront();
        financePanel.Show();
    }

    // A bound that moves the deposit sends it back to the cars before they go on.
    public void FinanceBounds()
    {
        financeDeposit.MinValue = Finance.MinDeposit(Car.value);
        financeDeposit.MaxValue = Finance.MaxDeposit(Car.value);
    }

    /// <summary>
    /// Does no sums of its own: deposit, term, payments and affordability must already be up to
    /// date in the cars script.
    /// </summary>
    public void FinanceChecked()
    {
        financeDepositText.Text = "Finance Deposit: " + cars.financeDeposit.ToString("N2", Numbers);
        financeTermText.Text = "Finance Term: " + cars.financeTerm.ToString(Numbers) + " Years";
        financeMonthlyPaymentsText.Text = "Monthly Payments: " + cars.financeMonthlyPayments.ToString("N0", Numbers);
        financePurchase.Interactable = cars.depositAffordable;
        financePurchase.Text = cars.depositAffordable ? "Purchase" : "Can't Afford Deposit";
    }

    /// <summary>
    /// Refresh rewrites car rows only for those on sale, so an owned car's condition line is
    /// renewed here. A car without a row is passed over.
    /// </summary>
    public void Repaired(Car car)
    {
        if (RowOf(car) is { } row) OwnedLabels(row, car);
    }

    public void CarOptionsDone() => carOptionsPanel.Hide();
}
