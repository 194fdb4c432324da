# Garden ornaments that the season pass gives. No task leads to them; hidden tasks belong to day 1.

day 1
spawn RabbitBattlePass garden-hutch after=746

task 740 Set up the bird bath
    hidden
    Hero walks
    Hero does WorkHands
    finish
    Hero says: The sparrows are queueing already. One of them has brought a friend to hold his place.

task 741 Find a home for the gnome
    hidden
    Hero walks
    Hero does BendOver
    finish
    Hero says: He looks just like Grandpa. We must never, ever say so.

task 742 Park the flower barrow
    hidden
    Hero walks
    Hero does WorkPlants
    finish
    Hero says: It lost its wheel and found its calling.

task 743 Set the sundial
    hidden
    Hero walks
    Hero does SmallThink
    finish
    Hero says: At last, one clock that Grandpa can't improve.

task 744 Welcome the bees
    hidden
    Hero walks
    Hero does WorkHands
    finish
    Hero says: Twenty thousand new residents, and every one of them has a job.

task 745 Build a wishing well
    hidden
    Hero walks
    Hero does WorkDigSit
    finish
    Hero says: I'd make a wish, but the raccoon would only have the coin out by morning.

task 746 Put up a rabbit hutch
    hidden
    Hero walks
    Hero does WorkHands
    finish
    RabbitBattlePass stands
    RabbitBattlePass does Sniff
    Hero says: Hello, Clover! Did Mrs Pember send you? She's branching out.

task 825 Stuff the scarecrow
    hidden
    Hero walks
    Hero does WorkHandsUp
    finish
    Hero says: So that's where Grandpa's good trousers have got to.

task 894 Raise a bird table
    hidden
    Hero walks
    Hero does WorkHandsUp
    finish
    Hero says: Too high for cats. I've had it checked by four of them.

task 895 Clip the topiary
    hidden
    Hero walks
    Hero does WorkSprayBush
    finish
    Hero says: It started as a peacock, but I kept evening it up.

task 896 Put up the little windmill
    hidden
    Hero walks
    Hero does WorkHands
    finish
    Hero says: At this rate it will grind us one bun a year.
