# The battle tutorial's tip and pointing hand.
