using fennorak.modules.uicomponents;

/// <summary>The regular steps of the pass, of which only those in view exist.</summary>
public class ZephPassStepsUI : PooledListView<ZephPassStepUI, ZephPassStep>;
