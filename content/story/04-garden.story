# Two guesses at the chewed clue. The key comes home, the trail goes cold, and Granny has an idea.

task 70 Mend the courting bench
    needs tree:1, tool:6
    prize xp-item:4 x2
    Hero stands
    Grandpa stands
    GardenWorker walks
    GardenWorker does WorkWithRake
    finish in-view
    Grandpa: This is where we first kissed. Sam's dug all round it for me. Anything, Sam?
    GardenWorker: Roots.
    Hero (worried): Nothing else? Nothing with a keyhole?
    GardenWorker (thinking): Good roots. Tree'll fruit now. Your dog wants you.
    DogRaphael walks garden-fountain
    DogRaphael says: Woof! Woof woof!

task 90 Get the fountain flowing
    needs wheelbarrow:4, cleaning:6
    prize xp-item:4 x2, coffee-gift-chest:0
    Grandpa stands
    DogRaphael stands
    Hero walks
    Hero does BendOver
    finish
    Hero does MakeWet
    Racoon stands garden-fountain-back
    Hero does SmallSurprised
    Hero (laughing): That's what blocked it! Eleven teaspoons, the Mayor's spare chain and the *3*brass key**. Good dog, {dog}!
    Racoon (sad): Chrrp.
    Racoon leaves
    Grandpa (sad): We first quarrelled here, too. But there's no box. That's the end of the hunt, Alice. You'll be wanting your train.
    later
    Hero does MakeNormal
    Granny stands garden-fountain-back
    resume
    Granny (surprised): Oh, look what I've just found, quite by chance! *4*"Don't give up, there's plenty more. Try the kitchen. Start with the floor."**
    Grandpa (thinking): ...Did I write that? Well, well. So I must have.
