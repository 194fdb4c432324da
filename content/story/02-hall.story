# The next clue is in the clock, at the far end of a hall that nobody dares to cross.

day 3
spawn Hero hall-middle
spawn Neighbour hall-middle until=17
spawn DogRaphael hall-pet-corner after=18
spawn CatOrchid hall-pet-corner after=18

task 15 Retile the hall
    needs cleaning:5
    prize xp-item:3, decoration-gift-chest:0
    Hero stands
    Neighbour walks
    Neighbour does WorkHammerSit
    Hero does WorkMop
    finish
    Neighbour: Sound as a bell now. I found these underneath: nine letters, a gas bill and a left shoe.
    Hero (laughing): The postman will be so pleased. He's been delivering from the gate with a catapult.

task 16 Paper the hall
    needs decorations:5
    prize xp-item:4
    Hero walks
    Granny stands
    Granny (worried): Mind the pencil marks by the corner! That's your mother at four, and that's you at six.
    Hero: And this one near the floor, that never gets any higher?
    Granny: The tortoise. He liked to be included.
    Hero does PaintWall
    finish in-view
    Hero says: I've copied every one onto the new paper. Tortoise and all.

task 17 Open up the front door
    needs tool:5, screw:1
    prize xp-item:4
    Grandpa walks
    Hero stands
    Grandpa does WorkScrewdriver
    finish
    Grandpa (happy): A front door that opens! And a brass plate for everyone who belongs here.
    Grandpa (thinking): Edie, Bertie, Alice... There's a line left. What about your friend, who finds us all these tools?
    Hero (happy): He means you, you know. We'd be nowhere without you. What name shall he put?
    Hero does SmallDelight

task 18 Make a corner for the pets
    needs furniture:4, decorations:4
    prize xp-item:3, animals-gift-chest:1
    CatOrchid stands
    DogRaphael stands
    Hero walks
    Hero does BendOver
    finish
    DogRaphael does FollowTail
    Hero (happy): One bed, two bowls. You'll share nicely, won't you?
    CatOrchid: Mrrp.
    Hero (laughing): Orchid says {dog} may have the floor. Come on, {name}, let's cheer him up with something smart to wear.

task 19 Rebuild the stairs
    needs tool:5, furniture:3
    prize xp-item:4, furniture-gift-chest:0
    Hero stands
    Grandpa stands
    Neighbour walks
    Neighbour: I came to borrow some sugar. I happened to bring a drill.
    Neighbour does WorkDrillStand
    Neighbour does WorkHammerSit
    finish
    Grandpa (worried): You've taken the creak out of the third step! How will Edie know I'm at the biscuits?
    Grandpa (happy): ...Oliver, you're welcome in this house at any hour.
    Neighbour leaves

task 20 Set the old clock going
    needs social-interaction:4, decorations:4
    prize xp-item:4, tools-gift-chest:0
    Hero stands
    Hero does ProgressPhone
    Hero says: Friedrich's Antiques? We have a clock that's been at ten past four for eleven years.
    Hero does Reset
    Friedrich walks
    Friedrich does Evaluates
    finish
    Friedrich (thinking): Walnut case, London movement, a note jammed in the pendulum. I value it at four pounds.
    Hero (surprised): A note! *2*"Nearly bedtime. Go where you say I snore."**
    Friedrich: The note also is four pounds. I find that most things are.
    Hero (happy): Their old bedroom! It's been shut since the roof leaked. Fetch the crowbar, {name}.
    Friedrich leaves
