title The Corner Cafe

task 100000 Hang the wallpaper
    coins 50
    prize xp-item:1
    finish
task 100001 Tile the floor
    coins 80
    prize xp-item:1
    finish
task 100002 Let in the morning sun
    coins 120
    prize xp-item:2
    finish
task 100003 Build the counter
    coins 160
    prize xp-item:2
    decor-price 1000
    finish
task 100004 Install the coffee machine
    crystals 15
    prize xp-item:3
    finish
task 100005 Chalk up the menu
    coins 200
    prize xp-item:2
    finish
task 100006 Lay a table for the first guest
    coins 260
    prize xp-item:3
    finish
task 100007 Decorate for opening day
    coins 320
    prize xp-item:4
    finish
