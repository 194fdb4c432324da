title The Reading Nook

task 100100 Fill the bookcase
    coins 150
    prize xp-item:2
    finish
task 100101 Pull up an armchair
    coins 250
    prize xp-item:3
    finish
