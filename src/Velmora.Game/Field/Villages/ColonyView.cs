namespace Velmora.Game.Field.Villages;

/// <summary>One slot of the field: wild land, a building plot or a village. Its position is the ground on which the building stands.</summary>
public sealed class ColonyView : Node
{
    public ColonyView(Vec2 at)
    {
        At = at;
        Signs = new Node { At = at };
        Ground = Add(new Node());
        ColonyImageView = Add(new HouseImgView(Signs));
        ColonyNamePlate = Signs.Add(new ColonyNamePlateView { Y = -26 });
        colonyWorkPlaceView = Add(new ColonyWorkPlaceView(this));
    }

    /// <summary>The very record of the save, from when the game opens.</summary>
    public ColonyData colonyData { get; private set; } = new();

    public HouseImgView ColonyImageView { get; }

    public ColonyWorkPlaceView colonyWorkPlaceView { get; }

    public ColonyNamePlateView ColonyNamePlate { get; }

    /// <summary>Holds whatever of this slot must be read, in a layer that no crop covers.</summary>
    public Node Signs { get; }

    /// <summary>Holds what lies behind the building.</summary>
    public Node Ground { get; }

    private bool IsBuilt => colonyData is { isOpened: true, isBuildReady: false };

    public void InitColony(ColonyData record)
    {
        colonyData = record;
        colonyWorkPlaceView.reset();
        if (record.haveCropData is { colonyId: not 0 } crop)
        {
            if (crop.typeState == CropType.None)
                record.haveCropData = null;
            else
                colonyWorkPlaceView.PlaceCrop(crop);
        }

        if (IsBuilt)
            updateInfluArrow();

        UpdateView();
    }

    public void UpdateView()
    {
        if (colonyData.isBuildReady)
        {
            colonyWorkPlaceView.SetReadyBuild();
            ColonyImageView.BuildSelectMode();
        }
        else if (colonyData.isOpened)
        {
            colonyWorkPlaceView.SetActiveWorkPlace();
            ColonyImageView.SetImg(colonyData);
            ColonyImageView.ActiveMode();
        }
        else
        {
            colonyWorkPlaceView.Active = false;
            ColonyImageView.NoMode();
        }

        var invitesDrop = SeisanBoxView.Ins.dragState == SeisanBoxView.DragState.DRAG && !colonyWorkPlaceView.HasWorker;
        ColonyNamePlate.Active = IsBuilt && (invitesDrop || colonyWorkPlaceView.isProcessing);
        if (ColonyNamePlate.Active)
            ColonyNamePlate.UpdatePlate(colonyData);
    }

    public void FirstReset()
    {
        ColonyImageView.NoMode();
        colonyWorkPlaceView.reset();
    }

    public void OnSeisanBoxModeColony()
    {
        colonyWorkPlaceView.OnSeisanBoxModePlace();
        UpdateView();
    }

    public void OnEndSeisanBoxModeColony()
    {
        colonyWorkPlaceView.OnHarvestMode();
        UpdateView();
    }

    /// <summary>Adds influence at once, and counts it up on the field.</summary>
    public void SetInfluData(int influVal)
    {
        if (!IsBuilt)
            return;

        var first = colonyData.influVal;
        colonyData.influVal = Util.Add(colonyData.influVal, influVal);
        updateInfluArrow();
        ColonyImageView.CountInflu(first, colonyData.influVal);
    }

    public void updateInfluArrow() => ColonyImageView.ShowInflu(colonyData.influVal);
}
