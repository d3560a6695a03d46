namespace Wagonway.Game;

public sealed partial class Node
{
    /// <summary>The game time at which the running or last batch began.</summary>
    public double LastProduceTimeStart { get; private set; }

    public double LastProduceTimeStop { get; private set; }

    /// <summary>The output of the running batch, which is credited when it ends.</summary>
    public double ProduceTmpStorage { get; private set; }

    /// <summary>The output per second while nothing holds the node up; 0 in an era that it has no amount for.</summary>
    public double IdealProductionPerSec => HasProduceAmount ? OutputPerSecond(0) : 0;

    /// <summary>Whether there is less input than a full batch takes.</summary>
    public bool IsInputIdle =>
        HasProduceAmount && InputStorage < GetProduceAmount().Eval(GetVariables(0)) * Config.consumeAmountFactor;

    private bool HasProduceAmount => Config?.produceAmount?.ContainsKey(Era) == true;

    private string ProductId =>
        Config.produceResourceId ?? throw new InvalidOperationException($"{Name} has no produceResourceId.");

    private string InputId =>
        Config.consumeResourceId ?? throw new InvalidOperationException($"{Name} has no consumeResourceId.");

    public DynamicNumber GetProduceAmount() => Config.produceAmount.ForEra(Era);

    public override double getProductionPerSecond(int levelAdd) =>
        IsInService && Config.type != LevelConfig.NodeType.STATION ? OutputPerSecond(levelAdd) : 0;

    /// <summary>How far the running batch is, from 0 to 1; 0 while there is none.</summary>
    public double ProduceProgress(double gameTime) =>
        IsLocked || LastProduceTimeStop < gameTime || IdealProductionPerSec <= 0
            ? 0
            : Progress(gameTime, LastProduceTimeStart, LastProduceTimeStop);

    /// <summary>Whether a batch runs at the time, which will use up input or leave room when it ends.</summary>
    public bool IsProducing(double gameTime) => LastProduceTimeStop > gameTime;

    /// <summary>Ends the running batch at once; the next step credits it.</summary>
    public override void ResetSimulationTimeTo(double oldGameTime, double newGameTime) =>
        LastProduceTimeStart = LastProduceTimeStop = newGameTime;

    public override double? Simulate(double gameTime, bool isSilent)
    {
        if (IsLocked || !Config.canProduceResource)
        {
            return null;
        }

        if (LastProduceTimeStop <= gameTime)
        {
            FinishBatch(gameTime, isSilent);
            if ((!Config.canConsumeResource || InputStorage >= 1) && HasRoomForBatch())
            {
                StartBatch(gameTime, isSilent);
            }
        }

        return LastProduceTimeStop;
    }

    /// <summary>
    /// Whether the store has room for a batch once the batch has taken its input. Were that input counted, a refinery
    /// that its line had filled would wait for room that only its own batches can make.
    /// </summary>
    private bool HasRoomForBatch()
    {
        if (HasOutputStorageSpaceLeft || !Config.canConsumeResource)
        {
            return HasOutputStorageSpaceLeft;
        }

        double input = Math.Min(InputStorage, GetProduceAmount().Eval(GetVariables(0)) * Config.consumeAmountFactor);
        return Storage.AmountSum - input < Capacity;
    }

    // A production time of 0, which is what a broken formula gives, must not flood the wallet with infinity.
    private double OutputPerSecond(int levelAdd)
    {
        var variables = GetVariables(levelAdd);
        double amount = GetProduceAmount().Eval(variables);
        double time = Config.produceTime.Eval(variables);
        return time > 0 ? amount / time : 0;
    }

    private void FinishBatch(double gameTime, bool isSilent)
    {
        double output = ProduceTmpStorage;
        if (output > 0)
        {
            ProduceTmpStorage = 0;
            Storage.Inc(gameTime, ProductId, output);
            RecordProduction(gameTime, output);
            if (!isSilent)
            {
                QueueSpawnNumber(output, ProductId);
            }
        }
    }

    private void StartBatch(double gameTime, bool isSilent)
    {
        var variables = GetVariables(0);
        double amount = GetProduceAmount().EvalFinite(variables);
        LastProduceTimeStart = gameTime;
        LastProduceTimeStop = gameTime + Config.produceTime.EvalFinite(variables);
        ProduceTmpStorage = Config.canConsumeResource ? TakeInput(gameTime, amount, isSilent) : amount;
    }

    /// <summary>Takes as much of a batch's input as there is, and returns the output that it is good for.</summary>
    private double TakeInput(double gameTime, double amount, bool isSilent)
    {
        double consumed = Math.Min(InputStorage, amount * Config.consumeAmountFactor);
        StorageOrMeta.Inc(gameTime, InputId, -consumed);
        if (!isSilent)
        {
            QueueSpawnNumber(-consumed, InputId);
        }

        return consumed > 0 ? consumed / Config.consumeAmountFactor : 0;
    }

    private void RecordProduction(double gameTime, double amount)
    {
        Global.Instance.TotalProduction.Inc(gameTime, ProductId, amount);
        HVMessenger.Broadcast("produced", ProductId, amount);
    }
}
