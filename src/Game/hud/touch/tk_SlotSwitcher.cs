/// <summary>Shows the current weapon slot, and asks its listeners for the next or the previous one.</summary>
public sealed class tk_SlotSwitcher : Component
{
    public delegate void OnChangeSlotHandler(object sender, SlotChangeEventArgs args);

    public sealed class SlotData
    {
        public string ItemName = "";
        public Sprite? Icon;
    }

    public sealed class SlotChangeEventArgs : EventArgs
    {
        public bool ChangeForward { get; set; }

        /// <summary>A listener sets it to let the switcher move.</summary>
        public bool ChangeDone { get; set; }
    }

    private static tk_SlotSwitcher? instance;

    public int numberOfSlots = 4;
    public Image? PreviewImage;
    public Label? WeaponNameText;
    public Label AmmoText = null!;
    public SlotData[] slotsData = [];
    public int currentSlot;

    public static event OnChangeSlotHandler? onChangeSlotHandler;

    public static tk_SlotSwitcher? Instance => SceneInstance.Of(ref instance);

    public void FireChangeSlotEvent(bool isForward)
    {
        var args = new SlotChangeEventArgs { ChangeForward = isForward };
        onChangeSlotHandler?.Invoke(this, args);
        if (args.ChangeDone)
            DoChange(isForward);
    }

    public void DoChange(bool isForward)
    {
        if (isForward)
            ChangeSlot((currentSlot + 1) % numberOfSlots);
        else
            ChangeSlot(currentSlot <= 0 ? numberOfSlots - 1 : currentSlot - 1);
    }

    public void ChangeSlot(int newSelectedSlot)
    {
        currentSlot = newSelectedSlot;
        SetupCurrentSlot();
    }

    public void SetSlotsData(SlotData[] icons)
    {
        slotsData = icons;
        SetupCurrentSlot();
    }

    public void SetDataForSlot(int slotID, SlotData data)
    {
        if (slotID >= slotsData.Length)
        {
            Log.Warning("You are trying to set data for a non-setup slot.");
            return;
        }
        slotsData[slotID] = data;
        SetupCurrentSlot();
    }

    public void AddNewSlot(SlotData newData) => SetSlotsData([.. slotsData, newData]);

    public void SetupCurrentSlot()
    {
        if (currentSlot >= slotsData.Length)
        {
            Log.Warning("IndexOutOfRangeException: Index was outside the bounds of the array.");
            return;
        }
        WeaponNameText?.Text = slotsData[currentSlot].ItemName;
        PreviewImage?.Sprite = slotsData[currentSlot].Icon;
    }
}
